using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Modes.Normal.NewCakes;
using Tovik.Game.Rewards.Reveal;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Rewards.Chests;

/// <summary>Drops a chest, opens it and lays the reward screen over itself. Play is paused meanwhile.</summary>
public sealed class ChestUi : UIController, ISettles
{
    private const float WaitSeconds = 2.5f;
    private const float ProgressWaitSeconds = 2;
    private const float OpenAllSeconds = 1;
    private const float StepAboveFoot = 220;

    private readonly ChestAnimator chestAnimator = new();
    private readonly Caption hint = new("Tap to open", 72);
    private readonly TitleRibbon title = new("A Chest for You!", width: 760);
    private readonly Button chestOpenBtn;

    // A prize's step takes the foot of the screen, below where the chest lands.
    private readonly Widget progressArea = new Widget().At(Anchors.Bottom, 0, -StepAboveFoot);
    private ChestOpening? opening;
    private DelayedCall? autoOpen;

    /// <summary>The loot is still inside: neither granted nor handed to the reward screen.</summary>
    private bool isLootInside;

    /// <summary>A prize's popup holds the chest shut until it is closed.</summary>
    private bool isHeld;

    public ChestUi()
        : base(UIType.ChestUi, ScreenLayer.Popup)
    {
        Art = WallpaperArt.Lilac;
        BlocksPointer = true;
        chestOpenBtn = new Button(ChestOpen, hint.At(Anchors.Bottom, 0, -300)).Stretched().Named("Open");
        // The ribbon and the rays hold the upper half while the chest falls into place below them, from behind the
        // ribbon: the title stays whole as the chest drops past it.
        this.With(
            new Sunburst(1300, Color.White.WithAlpha(0.5f)).At(Anchors.Centre, 0, 120),
            chestAnimator.At(Anchors.Centre, 0, 190),
            title.At(Anchors.Top, 0, 330),
            chestOpenBtn,
            progressArea
        );
    }

    public override PlacementType PlacementType => PlacementType.PopUp;
    public bool IsSettled => !isLootInside || isHeld;
    public override PlayPause Pauses => PlayPause.UntilHidden;

    /// <summary>Whether a special cake that this chest completes gets its popup afterwards.</summary>
    public static void AfterUIShowSet(bool status) => CakeManager.Instance.showSpecialUI = status;

    public void Open(ChestOpening chest)
    {
        GrantWhatIsInside();
        opening = chest;
        isLootInside = true;
        Show();
        chestAnimator.PlayAnim(chest.Chest.ChestMaterial, idleStart: FingerControl);
    }

    public override void Hide()
    {
        base.Hide();
        RvCakeUnlockedUi.CelebrateWholeSpecialCake(opening?.Loots ?? []);
    }

    protected override void OnShown()
    {
        chestOpenBtn.Active = true;
        chestOpenBtn.Interactable = false;
        hint.Active = false;
        title.Active = true;
        Ui.Find(UIType.BannerCloseArea)?.Hide();
        Ui.Hide(UIType.InGameUI);
        if (gsm.CurrentState == GameState.Stopped)
            Ui.Hide(UIType.MainScreenUI);
        autoOpen?.Cancel();
        progressArea.DestroyChildren();
        ChestStep? step = LevelUpStep();
        isHeld = step is { Holds: true };
        if (isHeld)
            return;
        autoOpen = After(step is null ? WaitSeconds : ProgressWaitSeconds, ChestOpen);
    }

    /// <summary>Opens the chest a moment after a prize that held it has had its say.</summary>
    public void OpenAllButton()
    {
        isHeld = false;
        autoOpen?.Cancel();
        autoOpen = After(OpenAllSeconds, ChestOpen);
    }

    /// <summary>A level-up chest, at each opening, brings a prize that comes a step at a time one step on.</summary>
    private ChestStep? LevelUpStep()
    {
        if (opening is not { Chest.ChestName: ChestNames.LevelUp })
            return null;
        if (World.Current.Find<IChestProgress>()?.Step(OpenAllButton) is not { } step)
            return null;
        progressArea.Add(step.Area);
        // The step has the stage: the chest opens by itself, or once the prize it brought has had its say.
        chestOpenBtn.Active = false;
        return step;
    }

    protected override void OnHiding()
    {
        if (gsm.CurrentState == GameState.Stopped)
            Ui.Show(UIType.MainScreenUI);
    }

    /// <summary>The claim that led here is already saved, so closing the window must not lose its loot.</summary>
    protected override void OnAppQuit() => GrantWhatIsInside();

    public void GrantWhatIsInside()
    {
        if (isLootInside && opening is not null)
            opening.Grant();
        isLootInside = false;
    }

    private void FingerControl()
    {
        chestOpenBtn.Interactable = true;
        hint.Active = true;
    }

    private void ChestOpen()
    {
        autoOpen?.Cancel();
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        chestOpenBtn.Active = false;
        // The reward screen brings its own title, and a prize's step has had its moment.
        title.Active = false;
        progressArea.DestroyChildren();
        chestAnimator.PlayChestOpen(ShowRewards);
    }

    private void ShowRewards()
    {
        if (opening is not { } chest || !isLootInside)
            return;
        isLootInside = false;
        var rewards = Ui.Get<RewardUi>();
        rewards.RvWatched = chest.RvWatched;
        rewards.SetEvent($"chest_{chest.Placement}", Hide, () =>
        {
            rewards.Hide();
            chest.OpenAgain();
        });
        rewards.SetLoots(chest);
        rewards.Show();
    }
}
