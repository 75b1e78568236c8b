using Tovik.Game.App.Screens;
using Tovik.Game.Play.Header;

namespace Tovik.Game.Modes.Levels.Header;

/// <summary>What stands above a level's board: its title between two buttons, then its goals beside its moves.</summary>
public sealed class LevelHeader : Widget
{
    private const float CardHeight = 144;
    private const float CardsTop = 176;

    /// <summary>Just clear of the title's row.</summary>
    private const float UnderTitleTop = 150;

    /// <summary>Between what stands under the title and the cards' top edges.</summary>
    private const float UnderTitleGap = 10;

    /// <summary>What the cards leave above the board.</summary>
    private const float RoomBelowCards = 6;

    private readonly Row cards;

    public LevelHeader()
    {
        Stretch = Axes.Both;
        cards = new Row(Goals, Stars) { Spacing = 28 }.At(Anchors.Top, 0, CardsTop);
        this.With(TopBar, UnderTitle.At(Anchors.Top, 0, UnderTitleTop), cards);
    }

    public static LevelHeader Current => Ui.Get<InGameUIController>().JourneyHeader;

    public JourneyTopBarController TopBar { get; } = new();

    /// <summary>A seasonal event's bar, under the title: while it holds one, the cards stand lower, below it.</summary>
    public Widget UnderTitle { get; } = new();

    public CollectHeaderManager Goals { get; } = new();
    public JourneyStarProgressController Stars { get; } = new();

    /// <summary>How far down the screen the header reaches, with the room that it keeps above the board.</summary>
    public float Reach => cards.ScreenRect.BottomRight.Y + RoomBelowCards;

    /// <summary>A cream card with its title on a tab.</summary>
    internal static Widget Card(string title, float width, params IEnumerable<SceneObject> content)
    {
        var tab = new Panel(Tone.Purple, new Caption(title, 34)) { Padding = new Insets(28, 2, 28, 2 + PanelArt.Lip) };
        return new Panel(Tone.Cream, [.. content, tab.Pinned(Anchors.Top, 0, -2)])
        {
            Padding = new Insets(24, 26, 24, 14),
        }.Sized(width, CardHeight);
    }

    protected override void ArrangeContent(Rect area)
    {
        float underTitle = UnderTitle.Measure(area.Size.X).Y;
        float lower = underTitle > 0 ? Math.Max(0, UnderTitleTop + underTitle + UnderTitleGap - CardsTop) : 0;
        IReadOnlyList<Widget> items = Members;
        for (int i = 0; i < items.Count; i++)
            items[i].Arrange(items[i] == cards ? area with { TopLeft = area.TopLeft + new Vector2(0, lower) } : area);
    }

    public void Celebrate()
    {
        Goals.Bump(0.15f, 0.4f);
        ParticleWidget.Spawn(Celebrations.Confetti, this);
    }
}
