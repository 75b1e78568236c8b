namespace Tovik.Engine.UI;

/// <summary>Placement in one expression, for building trees.</summary>
public static class WidgetExtensions
{
    extension<T>(T widget)
        where T : Widget
    {
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Anchor = anchor;
            widget.Offset = new Vector2(x, y);
            return widget;
        }

        /// <summary>Hangs the widget's centre on a point of its parent, taking no room: a badge, a glow, a ribbon.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Floats = true;
            widget.Pivot = Anchors.Centre;
            return widget.At(anchor, x, y);
        }

        public T Sized(float? width, float? height)
        {
            (widget.Width, widget.Height) = (width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Stretched(Axes axes = Axes.Both, Insets margin = default)
        {
            widget.Stretch = axes;
            widget.Margin = margin;
            return widget;
        }
    }
}
