using Tovik.Game.App.Screens;
using Tovik.Game.Play.Header;

namespace Tovik.Game.Modes.Levels.Header;

/// <summary>What stands above a level's board: its title between two buttons, then its goals beside its moves.</summary>
public sealed class LevelHeader : Widget
{
    private const float CardHeight = 144;

    public LevelHeader()
    {
        Stretch = Axes.Both;
        this.With(TopBar, new Row(Goals, Stars) { Spacing = 28 }.At(Anchors.Top, 0, 176));
    }

    public static LevelHeader Current => Ui.Get<InGameUIController>().JourneyHeader;

    public JourneyTopBarController TopBar { get; } = new();
    public CollectHeaderManager Goals { get; } = new();
    public JourneyStarProgressController Stars { get; } = new();

    /// <summary>A cream card with its title on a tab.</summary>
    internal static Widget Card(string title, float width, params IEnumerable<SceneObject> content)
    {
        var tab = new Panel(Tone.Purple, new Caption(title, 34)) { Padding = new Insets(28, 2, 28, 2 + PanelArt.Lip) };
        return new Panel(Tone.Cream, [.. content, tab.Pinned(Anchors.Top, 0, -2)])
        {
            Padding = new Insets(24, 26, 24, 14),
        }.Sized(width, CardHeight);
    }

    public void Celebrate()
    {
        Goals.Bump(0.15f, 0.4f);
        ParticleWidget.Spawn(Celebrations.Confetti, this);
    }
}
