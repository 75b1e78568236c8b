using Tovik.Game.App.Screens;

namespace Tovik.Game.App.Testing;

/// <summary>
/// A small tab on the left edge, clear of the header, the side buttons and the entries placed on the home page below
/// them, that opens the testers' panel; it is there only under --debug. It stands level with the home page's cake name,
/// beside the end of its ribbon: the sides' columns step past that band, so no entry ever comes to stand under the tab,
/// however many the page shows. In play it stands beside the board's left edge. It lies over the pages and the board's
/// bars but under the popups, dimmed and covered by them as every other button of the page is; the panel's key opens
/// it anywhere.
/// </summary>
public sealed class DebugCornerButton : Widget
{
    private const float Side = 60;

    /// <summary>From the screen's middle down to the tab: to the middle of the home page's cake name.</summary>
    private const float Below = 142;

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
