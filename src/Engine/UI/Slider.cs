namespace Tovik.Engine.UI;

/// <summary>A value in a range, shown by uncovering a fill. Set <see cref="Widget.BlocksPointer"/> to let it be dragged.</summary>
public class Slider : Widget, IDraggable
{
    private readonly Widget window;

    public Slider(Art fill)
    {
        Fill = new Image(fill) { Anchor = Anchors.Left, Stretch = Axes.Y };
        window = Add(
            new Widget(Fill)
            {
                Anchor = Anchors.Left,
                Stretch = Axes.Y,
                Clips = true,
            }
        );
    }

    public event Action<float>? ValueChanged;

    public Image Fill { get; }
    public float MinValue
    {
        get;
        set => Change(ref field, value);
    }
    public float MaxValue
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public float Value
    {
        get;
        set
        {
            float before = field;
            Change(ref field, Math.Clamp(value, MinValue, Math.Max(MinValue, MaxValue)));
            if (field != before)
                ValueChanged?.Invoke(field);
        }
    }

    public float Progress => Maths.InverseLerp(MinValue, MaxValue, Value);
    public Axes DragAxes => BlocksPointer ? Axes.X : Axes.None;

    public Tween ValueTo(float value, float seconds) => new(this, seconds, () =>
        {
            float from = Value;
            return t => Value = float.Lerp(from, value, t);
        });

    public void OnDrag(Vector2 point, Vector2 delta) =>
        Value = float.Lerp(MinValue, MaxValue, FromScreen(point).X / Size.X);

    public void OnDragEnd() { }

    protected override void ArrangeContent(Rect area)
    {
        // The fill keeps its size, so that its art is painted once; only the window onto it grows.
        Fill.Width = area.Size.X;
        window.Width = area.Size.X * Progress;
        window.ClipRadius = area.Size.Y / 2;
        base.ArrangeContent(area);
    }
}
