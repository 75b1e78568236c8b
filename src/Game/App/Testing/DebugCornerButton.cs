using Tovik.Game.App.Screens;

namespace Tovik.Game.App.Testing;

/// <summary>
/// A small tab on the left edge, clear of the header, the side buttons and the entries placed on the home page below
/// them, that opens the testers' panel; it is there only under --debug. It stands level with the home page's cake name,
/// beside the end of its ribbon: the sides' columns step past that band, so no entry ever comes to stand under the tab,
/// however many the page shows. In play it stands beside the board's left edge.
/// </summary>
/// <remarks>
/// It lies over the pages and the board's bars. While popups are up it stands in front of the first of them, which
/// may be a whole screen of its own, such as the summer map or a level's end, and under every popup opened in front of
/// that one, which dims and covers it with the rest. Where that first popup has a button of its own under the tab, the
/// tab steps back behind it. The panel's key opens the panel anywhere.
/// </remarks>
public sealed class DebugCornerButton : Widget
{
    private const float Side = 60;

    /// <summary>From the screen's middle down to the tab: to the middle of the home page's cake name.</summary>
    private const float Below = 142;

    private readonly Widget tab;

    /// <summary>Where the tab lies while no popup is up.</summary>
    private SceneObject? home;

    /// <summary>What holds the popups' screens, found once: a frame at rest looks it through without allocating.</summary>
    private SceneObject? popups;

    public DebugCornerButton()
    {
        tab = Add(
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

    protected override void OnFrame()
    {
        home ??= Parent;
        if (FirstPopup() is not { } first)
        {
            if (Parent != home)
                home?.Add(this);
            return;
        }
        StandBeside(first, inFront: !HasButtonUnder(first));
    }

    /// <summary>The popups' screens are drawn in the order they were last shown: the first is the one furthest back.</summary>
    private UIController? FirstPopup()
    {
        popups ??= PopupLayer();
        if (popups is null)
            return null;
        for (int i = 0; i < popups.Children.Count; i++)
            if (popups.Children[i] is UIController { Status: true } screen)
                return screen;
        return null;
    }

    private static SceneObject? PopupLayer()
    {
        foreach (UIController screen in Ui.All)
            if (screen.Layer == ScreenLayer.Popup)
                return screen.Parent;
        return null;
    }

    /// <summary>Moves the tab only when it stands on the wrong side, so that a frame at rest changes nothing.</summary>
    private void StandBeside(UIController screen, bool inFront)
    {
        if (Parent != screen.Parent)
            screen.Parent?.Add(this);
        int place = screen.SiblingIndex;
        if (SiblingIndex == (inFront ? place + 1 : place - 1))
            return;
        // Taken out first, the tab leaves the screen one place nearer the front when it stood before it.
        SiblingIndex = (SiblingIndex < place ? place - 1 : place) + (inFront ? 1 : 0);
    }

    private bool HasButtonUnder(Widget widget)
    {
        for (int i = 0; i < widget.Children.Count; i++)
            if (
                widget.Children[i] is Widget { IsActiveInWorld: true } child
                && (IsUnderTab(child) || HasButtonUnder(child))
            )
                return true;
        return false;
    }

    /// <summary>A tap area as wide as the screen, such as a backdrop that closes its popup, is no button to keep clear.</summary>
    private bool IsUnderTab(Widget widget) =>
        widget is Button
        && widget.ScreenRect is var box
        && box.Size.X < Screen.Bounds.Size.X
        && box.Intersect(tab.ScreenRect).HasArea;
}
