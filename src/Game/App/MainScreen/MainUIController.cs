using SkiaSharp;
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
    private const float CakeTop = 60;
    private const float CakeHeight = 800;

    /// <summary>Room between the rows of entries across the top and the cake that stepped back beneath them.</summary>
    private const float CakeClearance = 24;

    private const float SmallestCake = 0.5f;

    /// <summary>
    /// The sizes that the sides' entries may stand at, largest first: a crowded page stands them a little smaller when
    /// that leaves the cake more of its size, and never so small that their captions grow hard to read.
    /// </summary>
    private static readonly float[] EntryScales = [1, 0.9f, 0.8f];

    /// <summary>As wide as Play, so that the sides' entries pass beside the bar and its next cake.</summary>
    private readonly CakeProgress progress = new(620, 84);
    private readonly TitleRibbon cakeName = new("", width: 680);
    private readonly TextButton play;
    private readonly (HomeSpot Spot, Widget Widget)[] entries;
    private readonly Image bakery = new(new BakeryArt(), Screen.Width, Screen.Height);
    private readonly Widget cake;
    private readonly Column below;
    private readonly Widget[] pageEntries;
    private readonly List<Rect> keptClear = [];
    private readonly List<Rect> keptKnown = [];
    private Vector2 flowRoom;
    private bool isFlowing;
    private float cakeScale = 1;
    private BakeryArt bakeryArt = new();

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
        ).Sized(820, CakeHeight);
        // The cake steps back toward the foot of its stand.
        cake.Origin = Anchors.Bottom;
        below = new Column(cakeName, progress, play) { Spacing = 70 };
        entries = [.. FeatureSet.Current.HomeEntries.Select(entry => (entry.Spot, entry.Make()))];
        pageEntries = [.. EntriesAt(HomeSpot.Page)];
        this.With([
            bakery.Pinned(Anchors.Top, 0, Screen.Centre.Y - MainScreenUiManager.HeaderHeight),
            cake.At(Anchors.Top, 0, CakeTop),
            below.At(Anchors.Bottom, 0, -120),
            .. pageEntries,
            LeftArea.With(EntriesAt(HomeSpot.LeftSide)),
            RightArea.With(EntriesAt(HomeSpot.RightSide)),
        ]);
    }

    /// <summary>The buttons of other features line the two sides.</summary>
    public SideArea LeftArea { get; } = new();

    public SideArea RightArea { get; } = new();

    /// <summary>How far back the cake stands: its size against its full size.</summary>
    public float CakeScale => cakeScale;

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

    /// <summary>The treats on the bakery's shelves, on the screen: no entry lies over them.</summary>
    public IEnumerable<Rect> Treats =>
        bakery.Art is BakeryArt art
            ? art.Treats.Where(box => box.HasArea).Select(box => box.Transformed(bakery.ToScreen))
            : [];

    /// <summary>The bakery's shelves that are put up, on the screen: none runs behind an entry.</summary>
    public IEnumerable<Rect> Planks =>
        bakery.Art is BakeryArt art ? art.Planks.Select(box => box.Transformed(bakery.ToScreen)) : [];

    /// <summary>Whether the bakery and the newest cake are shown, rather than a scene behind the page.</summary>
    public bool IsBakeryShown => bakery.Active;

    /// <summary>The alcove that the cake stands in, on the screen, while the bakery is shown: no entry lies on it.</summary>
    public Rect? Dome
    {
        get
        {
            if (!IsBakeryShown || bakery.Art is not BakeryArt art)
                return null;
            SKRect dome = art.Dome(bakery.Size);
            return new Rect(new(dome.Left, dome.Top), new(dome.Width, dome.Height)).Transformed(bakery.ToScreen);
        }
    }

    private void ShowBakery(bool status)
    {
        bakery.Active = status;
        // The preview's renderer is shared with other screens, so it stays active and is only made invisible.
        cake.Alpha = status ? 1 : 0;
        Ui.Find<MainScreenUiManager>()?.BackgroundControl(status);
    }

    private static void OnPlay() => NoConnectionPopUpController.ClickWhenAllowed(LoadGameScene);

    private static void LoadGameScene() => GameModeManager.Instance.Load(ModeProfile.OfPlay.Mode);

    /// <summary>
    /// The sides come last, around what else the page holds: the cake's name, the bar, Play and the entries in the
    /// corners. When a side has more than its column holds, the cake steps back beneath the rows across the top.
    /// </summary>
    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        // Measuring an entry can lay the page out again from inside this very call; the outer call finishes the sides.
        if (isFlowing)
            return;
        isFlowing = true;
        try
        {
            FlowSides(area.Size);
        }
        finally
        {
            isFlowing = false;
        }
    }

    private void FlowSides(Vector2 room)
    {
        bool changed = LeftArea.Gather() | RightArea.Gather() | GatherKeptClear();
        if (!changed && room == flowRoom)
            return;
        flowRoom = room;
        keptKnown.Clear();
        keptKnown.AddRange(keptClear);
        Place(room);
    }

    /// <summary>
    /// The sides at the size of entries that leaves the cake the most, the first such so that entries stand no smaller
    /// than the cake gains by; apart from the check above, since a countdown's tick must allocate nothing.
    /// </summary>
    private void Place(Vector2 room)
    {
        Placing placing = EntryScales.Select(scale => Flowed(room, scale)).MaxBy(placing => placing.CakeScale);
        foreach (SideArea side in (SideArea[])[LeftArea, RightArea])
            side.LocalScale = new Vector3(placing.EntryScale, placing.EntryScale, 1);
        LeftArea.Lay(placing.Left);
        RightArea.Lay(placing.Right);
        cakeScale = placing.CakeScale;
        BakeryArt next = BakeryFor(cakeScale).ClearOf([.. Taken()]);
        if (!next.Equals(bakeryArt))
            bakeryArt = next;
    }

    /// <summary>
    /// The sides' places for entries of this size, in the sides' own space: the page, its name and what it keeps clear,
    /// as large against the entries as the entries are smaller.
    /// </summary>
    private Placing Flowed(Vector2 room, float scale)
    {
        Rect name = InPage(cakeName.ScreenRect);
        var flow = new SideFlow(
            room / scale,
            new SideFlow.Band(name.TopLeft.Y / scale, name.BottomRight.Y / scale),
            [.. keptClear.Select(rect => new Rect(rect.TopLeft / scale, rect.Size / scale))]
        );
        (Rect[] left, Rect[] right) = flow.Place(LeftArea.Shapes, RightArea.Shapes);
        return new Placing(scale, StepBack(flow.RowsBottom * scale), left, right);
    }

    /// <summary>All that the entries draw, in the bakery's own space, where its shelves keep no treat.</summary>
    private IEnumerable<Rect> Taken() =>
        LeftArea
            .Shown.Concat(RightArea.Shown)
            .Concat(pageEntries.Where(entry => entry.Active))
            .Select(entry => SideArea.Within(bakery, SideArea.Drawn(entry)));

    private static BakeryArt BakeryFor(float cakeScale)
    {
        // The bakery is pinned to the screen, the page's top a header below its own.
        var standFoot = new Vector2(Screen.Width / 2, MainScreenUiManager.HeaderHeight + CakeTop + CakeHeight);
        return cakeScale == 1 ? new BakeryArt() : new BakeryArt { AlcoveScale = cakeScale, StandFoot = standFoot };
    }

    /// <summary>The cake's name, the bar and Play, and the corner entries shown; whether any moved since the flow.</summary>
    private bool GatherKeptClear()
    {
        keptClear.Clear();
        keptClear.Add(InPage(cakeName.ScreenRect));
        keptClear.Add(InPage(below.ScreenRect));
        foreach (Widget entry in pageEntries)
        {
            if (entry.Active)
                keptClear.Add(InPage(SideArea.Drawn(entry)));
        }
        bool changed = keptClear.Count != keptKnown.Count;
        for (int i = 0; i < keptClear.Count && !changed; i++)
            changed = !EntryShape.IsNear(keptClear[i], keptKnown[i]);
        return changed;
    }

    /// <summary>How far back the cake stands, so that its top lies below the rows of entries across the top.</summary>
    private static float StepBack(float? rowsBottom) =>
        rowsBottom is { } bottom
            ? Math.Clamp((CakeTop + CakeHeight - CakeClearance - bottom) / CakeHeight, SmallestCake, 1)
            : 1;

    /// <summary>
    /// The layout only says how far back the cake stands and where the shelves' treats go; both change before the
    /// frame is drawn, since a layout may wait for the drawing and they are changes of what is shown.
    /// </summary>
    protected override void OnFrame()
    {
        _ = Size;
        if (cake.LocalScale.X != cakeScale)
            cake.LocalScale = new Vector3(cakeScale, cakeScale, 1);
        if (!ReferenceEquals(bakery.Art, bakeryArt))
            bakery.Art = bakeryArt;
    }

    private Rect InPage(Rect onScreen) => SideArea.Within(this, onScreen);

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

    /// <summary>The sides' entries at one size, their boxes in the sides' own space, and how far back the cake stands.</summary>
    private readonly record struct Placing(float EntryScale, float CakeScale, Rect[] Left, Rect[] Right);
}
