using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration.Scenery;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Meta.CakeDecoration.Screens;

/// <summary>
/// One area's card in the list: its number, name and picture, how far it is decorated, and the button that plays its
/// garden again. A locked area shows only its dimmed picture and a lock.
/// </summary>
public sealed class AreasRow : Widget
{
    public enum MetaCardType
    {
        Current,
        Completed,
        Locked,
        Failed,
    }

    private const float CardHeight = 260;
    private const float IconSize = 160;
    private const float InfoWidth = 330;
    private const float ButtonWidth = 200;
    private const float SideSpacing = 16;

    /// <summary>A step decorated counts as this many percent.</summary>
    private const int PercentPerStep = 10;

    public AreasRow()
    {
        Stretch = Axes.X;
        Height = CardHeight;
        Padding = new Insets(30, 20, 30, 20 + PanelArt.Lip);
        // The home page it leads to clicks as it opens.
        viewButton = new TextButton("View", Tone.Blue, View, height: 100)
        {
            Name = "ViewArea",
            Width = ButtonWidth,
            Silent = true,
        };
        NormalState = new Column(slider) { Spacing = 6 };
        CompletedState = new TickMark();
        locked = new Icon("locked", 90);
        retryWriter = retryText.Attach(new TimeWriter(retryText));
        FailedState = new Column(new Caption("Failed", 40), retryText) { Spacing = 4 };
        var info = new Column(areaNumText, titleText, NormalState, FailedState) { Spacing = 6, Width = InfoWidth };
        // Far enough apart that the finished area's tick never seems to sit on its View button.
        var side = new Column(CompletedState, viewButton, locked) { Spacing = SideSpacing, Width = ButtonWidth };
        this.With(new Row(Icon, info, side) { Spacing = 16 }.At(Anchors.Left));
    }

    private readonly Widget locked;
    private readonly Label retryText = new Caption("", 34);
    private readonly TimeWriter retryWriter;
    private int index;

    public Label areaNumText { get; } = new Caption("", 40);
    public Label titleText { get; } = new Heading("", 50);
    public ProgressBar slider { get; } = new(InfoWidth, 56, Tone.Gold);
    public Label percentText => slider.Label;
    public TextButton viewButton { get; }
    public Widget NormalState { get; }
    public Widget CompletedState { get; }

    /// <summary>A given-up area: the countdown until it can be decorated again.</summary>
    public Widget FailedState { get; }
    public Image Icon { get; } = new(null, IconSize);
    public MetaCardType Kind { get; private set; }

    /// <summary>
    /// Fills the card. Its bar tells how far the area under way is decorated, whichever area the card is for: only the
    /// current card shows its bar, and that one is always the area under way.
    /// </summary>
    public void SetRow(AdventureDefinition area, Art? icon, int num, MetaCardType kind, int index)
    {
        this.index = index;
        Kind = kind;
        Art = new PanelArt(
            kind == MetaCardType.Completed ? Tone.Gold
            : kind == MetaCardType.Current ? Tone.Paper
            : Tone.Quiet
        );
        NormalState.Active = kind == MetaCardType.Current;
        CompletedState.Active = kind == MetaCardType.Completed;
        FailedState.Active = kind == MetaCardType.Failed;
        if (kind == MetaCardType.Failed)
        {
            retryWriter.SetWriteType(CountdownLook.For(area.tryActivetimeData));
            retryWriter.SetTimeData(area.tryActivetimeData);
        }
        viewButton.Active = kind is MetaCardType.Current or MetaCardType.Completed;
        locked.Active = kind == MetaCardType.Locked;
        Icon.Art = icon;
        AdventureDefinition underWay = CakeDecorationSystem.Instance.GetActiveAdventure();
        int built = underWay.adventureSteps.Count(step => step.Data.isCompleted);
        slider.MaxValue = Math.Max(1, underWay.adventureSteps.Count);
        slider.Value = built;
        percentText.Text = $"%{built * PercentPerStep}";
        areaNumText.Text = $"AREA {num + 1}";
        titleText.Text = area.AdventureName.ToUpperInvariant();
    }

    /// <summary>Back to the home page, where the area's garden builds itself again from bare.</summary>
    private void View()
    {
        Ui.Hide(UIType.Areas);
        Ui.Get<MainScreenUiManager>().ShowMainPage();
        DecorationScenery.Existing?.PlayAllAnimWithIndex(index);
    }
}
