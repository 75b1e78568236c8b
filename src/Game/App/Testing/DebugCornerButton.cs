using Tovik.Game.App.Screens;

namespace Tovik.Game.App.Testing;

/// <summary>
/// A small tab on the left edge, clear of the header and the side buttons, that opens the testers' panel; it is there
/// only under --debug.
/// </summary>
public sealed class DebugCornerButton : Widget
{
    private const float Side = 60;
    private const float Below = 260;

    public DebugCornerButton()
    {
        Add(
            new TextButton("T", Tone.Muted, () => Ui.Show(UIType.DebugOptions), height: Side)
            {
                Width = Side,
                Name = "Testers",
            }.Pinned(Anchors.Left, Side / 2 + 4, Below)
        );
        Stretch = Axes.Both;
        BlocksPointer = false;
        Active = World.Current.Options.Debug;
    }
}
