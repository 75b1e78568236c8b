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

    private readonly List<Vector2> sizes = [];

    protected override Vector2 MeasureContent(float room)
    {
        IReadOnlyList<Widget> items = Members;
        MeasureItems(items, room);
        Vector2 widest = Vector2.Zero;
        float length = Spacing * Math.Max(items.Count - 1, 0);
        foreach (Vector2 size in sizes)
        {
            widest = Vector2.Max(widest, size);
            length += size[axis];
        }
        return widest.WithElement(axis, length);
    }

    protected override void ArrangeContent(Rect area)
    {
        IReadOnlyList<Widget> items = Members;
        MeasureItems(items, area.Size.X);
        int stretching = 0;
        float spare = area.Size[axis] - Spacing * Math.Max(items.Count - 1, 0);
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Stretches(axis))
                stretching++;
            else
                spare -= sizes[i][axis];
        }
        float along = area.TopLeft[axis] + (stretching > 0 ? 0 : spare * Justify);
        for (int i = 0; i < items.Count; i++)
        {
            float length = items[i].Stretches(axis) ? spare / stretching : sizes[i][axis];
            items[i].Arrange(new Rect(area.TopLeft.WithElement(axis, along), area.Size.WithElement(axis, length)));
            along += length + Spacing;
        }
    }

    /// <summary>Along a row, the widths that the items ask for are taken from the room first.</summary>
    private void MeasureItems(IReadOnlyList<Widget> items, float room)
    {
        if (axis == 0)
        {
            room -= Spacing * (items.Count - 1);
            for (int i = 0; i < items.Count; i++)
                room -= items[i].Width ?? 0;
        }
        sizes.Clear();
        for (int i = 0; i < items.Count; i++)
            sizes.Add(items[i].Measure(room));
    }
}

public class Row(params IEnumerable<SceneObject> children) : Stack(0, children);

public class Column(params IEnumerable<SceneObject> children) : Stack(1, children);
