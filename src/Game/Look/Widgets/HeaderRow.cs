namespace Tovik.Game.Look.Widgets;

/// <summary>The row of counters and buttons along the top of the screen.</summary>
public class HeaderRow : Row
{
    public const float RowHeight = 160;

    public HeaderRow(params IEnumerable<SceneObject> children)
        : base(children)
    {
        Height = RowHeight;
        Stretch = Axes.X;
        Anchor = Anchors.Top;
        Spacing = 54;
    }
}
