using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Look.Cakes;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Normal.NewCakes;

/// <summary>Celebrates a cake that was completed from pieces, and leaves by itself.</summary>
public sealed class RvCakeUnlockedUi : PopupScreen
{
    private const float ShownSeconds = 4.5f;

    private readonly CakePresentation presentation = new();
    private bool hidMainScreen;

    /// <summary>The finished adventure's popup, faded out while the celebration stands over it.</summary>
    private UIController? fadedScreen;

    public RvCakeUnlockedUi()
        : base(UIType.RvCakeUnlock) => Content.Add(presentation);

    public override bool IsSettled => false;

    private static bool IsOverMainScreen => Ui.IsShown(UIType.MainScreenUI);

    public override PlayPause Pauses => PlayPause.StopsOnMenu;

    /// <summary>After loot was shown: celebrates its last special cake, if that is now whole.</summary>
    public static void CelebrateWholeSpecialCake(IEnumerable<ChestLoot> loots)
    {
        if (CakeManager.Instance.CheckNewSpecialCakeUnlock(loots) is { } cake)
            Ui.Find<RvCakeUnlockedUi>()?.Celebrate(cake);
    }

    public void Celebrate(CakeScriptableObject cake)
    {
        presentation.SetCakeSettings(cake);
        CakeRenderTextureController.Instance.SetCake(cake, showPlate: true);
        Show();
    }

    protected override void OnShown()
    {
        if (gsm.CurrentState == GameState.Stopped)
            StepInFront();
        FeedbackController.Instance.NewCakeUnlock.PlayFeedbacks();
        CancelDelayedCalls();
        After(ShownSeconds, Hide);
    }

    protected override void OnEntered() => ParticleWidget.Spawn(Celebrations.Confetti, Content);

    protected override void OnHiding()
    {
        if (hidMainScreen)
            Ui.Show(UIType.MainScreenUI);
        hidMainScreen = false;
        fadedScreen?.SetCanvasGroup(true);
        fadedScreen = null;
        if (gameMode == GameMode.Normal && !IsOverMainScreen)
            GameManager.Existing?.Elimination.ElimimateCakes();
    }

    /// <summary>Over a stopped game the celebration stands alone: the main screen goes, and a finished adventure's
    /// popup fades out, until the celebration leaves.</summary>
    private void StepInFront()
    {
        if (IsOverMainScreen)
        {
            hidMainScreen = true;
            Ui.Hide(UIType.MainScreenUI);
        }
        if (Ui.Find(UIType.AdventureComplete) is { Status: true } complete)
        {
            complete.SetCanvasGroup(false);
            fadedScreen = complete;
        }
    }
}
