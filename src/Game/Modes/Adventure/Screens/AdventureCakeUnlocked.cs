using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Modes.Normal;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// A cake won as a reward, served on its plate under its name. Over the menus it takes the whole screen, the main
/// screen and the adventure's end waiting behind it; over a level it pauses play.
/// </summary>
public sealed class AdventureCakeUnlocked : PopupScreen
{
    private readonly Caption cakeName = new("", 80);
    private Action? afterClosing;

    public AdventureCakeUnlocked()
        : base(UIType.AdventureCakeUnlocked)
    {
        closeButton = new TextButton("Claim", Tone.Green, CloseClick) { Name = "Claim", Width = 520 };
        Content.Add(
            new Column(
                new TitleRibbon("Cake Won!"),
                new Widget(
                    new Sunburst(900),
                    CakeRenderTextureController.View(760),
                    new ParticleWidget(Celebrations.Twinkles)
                ).Sized(760),
                cakeName,
                closeButton
            )
            {
                Spacing = 20,
            }
        );
    }

    public TextButton closeButton { get; }
    public CakeScriptableObject? unlockCake { get; private set; }

    /// <summary>Opened for another game's reward, which plays its own scene once the popup is closed.</summary>
    public bool meta { get; set; }

    /// <summary>What another game plays on closing, when <see cref="meta"/> is set.</summary>
    public Action? OnMetaClosed { get; set; }

    public override PlayPause Pauses => PlayPause.StopsOnMenu;

    private static bool IsOverMainScreen => Ui.IsShown(UIType.MainScreenUI);

    public void SetCakeSettings(CakeScriptableObject cake)
    {
        cakeName.Text = cake.PieName.ToUpperInvariant();
        unlockCake = cake;
    }

    public static void SetCakeRtt(CakeScriptableObject cake) =>
        CakeRenderTextureController.Instance.SetCake(cake, showPlate: true);

    /// <summary>The opener's three steps in one: the name, the cake, the popup; and what follows once it closes.</summary>
    public void Celebrate(CakeScriptableObject cake, Action? then = null)
    {
        SetCakeSettings(cake);
        SetCakeRtt(cake);
        afterClosing = then;
        Show();
    }

    protected override void OnShown()
    {
        if (gsm.CurrentState == GameState.Stopped)
        {
            Ui.Hide(UIType.MainScreenUI);
            Ui.Find<AdventureCompleteUI>()?.SetCanvasGroup(false);
        }
        FeedbackController.Instance.NewCakeUnlock.PlayFeedbacks();
    }

    protected override void OnEntered() => ParticleWidget.Spawn(Celebrations.Confetti, Content);

    protected override void OnHiding()
    {
        if (gsm.CurrentState == GameState.Stopped)
        {
            Ui.Show(UIType.MainScreenUI);
            Ui.Find<AdventureCompleteUI>()?.SetCanvasGroup(true);
        }
        if (gameMode == GameMode.Normal && !IsOverMainScreen)
            GameManager.Existing?.Elimination.ElimimateCakes();
        meta = false;
        Action? then = afterClosing;
        afterClosing = null;
        then?.Invoke();
    }

    private void CloseClick()
    {
        if (meta)
            OnMetaClosed?.Invoke();
        Hide();
    }
}
