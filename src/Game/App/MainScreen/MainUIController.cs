using Tovik.Game.App.Features;
using Tovik.Game.App.Popups;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;

namespace Tovik.Game.App.MainScreen;

/// <summary>The main page: the newest cake, the way to the next one, Play, and the entries of other features.</summary>
public sealed class MainUIController : UIController
{
    private const float PulseDelay = 1.5f;

    private readonly CakeProgress progress = new(700, 84);
    private readonly TitleRibbon cakeName = new("", width: 680);
    private readonly TextButton play;
    private readonly (HomeSpot Spot, Widget Widget)[] entries;
    private readonly Image bakery = new(new BakeryArt(), Screen.Width, Screen.Height);
    private readonly Widget cake;

    public MainUIController()
        : base(UIType.MainUI, ScreenLayer.Page)
    {
        play = new TextButton("Play", Tone.Green, OnPlay, height: 210)
        {
            Name = "Play",
            Width = 620,
            Silent = true,
            Face = { Shines = true },
        };
        cake = new Widget(
            new Sunburst(900, Color.White.WithAlpha(0.75f)),
            new Image(new CakeStandArt(), 700, 360).At(Anchors.Bottom),
            CakeRenderTextureController.View(750).At(Anchors.Top, 0, 14),
            new ParticleWidget(Celebrations.Twinkles)
        ).Sized(820, 800);
        entries = [.. FeatureSet.Current.HomeEntries.Select(entry => (entry.Spot, entry.Make()))];
        this.With([
            bakery.Pinned(Anchors.Top, 0, Screen.Centre.Y - MainScreenUiManager.HeaderHeight),
            cake.At(Anchors.Top, 0, 60),
            new Column(cakeName, progress, play) { Spacing = 70 }.At(Anchors.Bottom, 0, -120),
            .. EntriesAt(HomeSpot.Page),
            LeftArea.With(EntriesAt(HomeSpot.LeftSide)).At(Anchors.TopLeft, 28, 56),
            RightArea.With(EntriesAt(HomeSpot.RightSide)).At(Anchors.TopRight, -28, 56),
        ]);
    }

    /// <summary>The buttons of other features line the two sides.</summary>
    public Column LeftArea { get; } = new() { Spacing = 44 };

    public Column RightArea { get; } = new() { Spacing = 44 };

    public override void InitUI() => UIHelper.GameObjectScaleAnim(play, PulseDelay);

    public void UpdateLoader()
    {
        CakeManager cakes = CakeManager.Instance;
        float fraction = cakes.GetProgression(out _, out int nextScore, out _);
        progress.SetProgress(Saves.Score.Data.score, nextScore, fraction);
        progress.TargetCakeImage.Art = (
            Saves.Core.Data.newCakeUnlockActive ? cakes.GetNextNormalCake() : cakes.GetNextNormalCakeOld()
        ).Icon;
        SetCakeArea();
    }

    protected override void OnShown()
    {
        foreach (IShownAtHome entry in entries.Select(entry => entry.Widget).OfType<IShownAtHome>())
            entry.HomeShown();
        UpdateLoader();
        if (Saves.Core.Data.PlayNum == 0)
            LoadGameScene();
    }

    protected override void OnHiding()
    {
        foreach (IShownAtHome entry in entries.Select(entry => entry.Widget).OfType<IShownAtHome>())
            entry.HomeHidden();
    }

    /// <summary>A scene of another feature stands behind the page: the bakery and the cake make way for it.</summary>
    public void SpecialBackgroundClose() => ShowBakery(false);

    public void SpecialBackgroundOpen() => ShowBakery(true);

    /// <summary>Whether the bakery and the newest cake are shown, rather than a scene behind the page.</summary>
    public bool IsBakeryShown => bakery.Active;

    private void ShowBakery(bool status)
    {
        bakery.Active = status;
        // The preview's renderer is shared with other screens, so it stays active and is only made invisible.
        cake.Alpha = status ? 1 : 0;
        Ui.Find<MainScreenUiManager>()?.BackgroundControl(status);
    }

    private static void OnPlay()
    {
        if (!AirPlaneMode.CheckAirplaneMode())
            FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        NoConnectionPopUpController.WhenAllowed(LoadGameScene);
    }

    private static void LoadGameScene() => GameModeManager.Instance.Load(ModeProfile.OfPlay.Mode);

    private IEnumerable<Widget> EntriesAt(HomeSpot spot) =>
        entries.Where(entry => entry.Spot == spot).Select(entry => entry.Widget);

    /// <summary>Done on every showing: the preview is shared, so another screen may have put its own cake there.</summary>
    private void SetCakeArea()
    {
        CakeManager cakes = CakeManager.Instance;
        bool isLooping = Saves.Difficulty.Data.CakesLoop && cakes.GetLockedNormalCakes().Count == 0;
        if ((isLooping ? cakes.getLastUseUnlockOrder() : cakes.GetLastUnlockedNormalCake()) is not { } cake)
            return;
        CakeRenderTextureController.Instance.SetCake(cake, showPlate: false);
        cakeName.Label.Text = cake.PieName;
    }
}
