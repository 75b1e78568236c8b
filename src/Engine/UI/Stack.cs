namespace Tovik.Engine.UI;

/// <summary>Lays its children out one after another. Across the line, each one's own anchor aligns it.</summary>
public abstract class Stack(int axis, IEnumerable<SceneObject> children) : Widget(children)
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    } = 24;

    /// <summary>Where the children gather when there is room left: 0 at the start, 1 at the end.</summary>
    public float Justify
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    protected override Vector2 MeasureContent(float room)
    {
        Vector2[] sizes = MeasureItems([.. Members], room);
        return sizes.Aggregate(Vector2.Zero, Vector2.Max).WithElement(axis, Length(sizes));
    }

    protected override void ArrangeContent(Rect area)
    {
        Widget[] items = [.. Members];
        Vector2[] sizes = MeasureItems(items, area.Size.X);
        int stretching = items.Count(item => item.Stretches(axis));
        float spare =
            area.Size[axis] - Length([.. sizes.Select((size, i) => items[i].Stretches(axis) ? default : size)]);
        float along = area.TopLeft[axis] + (stretching > 0 ? 0 : spare * Justify);
        for (int i = 0; i < items.Length; i++)
        {
            float length = items[i].Stretches(axis) ? spare / stretching : sizes[i][axis];
            items[i].Arrange(new Rect(area.TopLeft.WithElement(axis, along), area.Size.WithElement(axis, length)));
            along += length + Spacing;
        }
    }

    private float Length(Vector2[] sizes) => sizes.Sum(size => size[axis]) + Spacing * Math.Max(sizes.Length - 1, 0);

    private Vector2[] MeasureItems(Widget[] items, float room)
    {
        if (axis == 0)
            room -= items.Sum(item => item.Width ?? 0) + Spacing * (items.Length - 1);
        return [.. items.Select(item => item.Measure(room))];
    }
}

public class Row(params IEnumerable<SceneObject> children) : Stack(0, children);

public class Column(params IEnumerable<SceneObject> children) : Stack(1, children);
