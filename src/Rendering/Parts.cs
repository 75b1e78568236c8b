namespace Tovik.Rendering;

/// <summary>
/// The few rectangles around what changed in a picture. Changes far apart stay apart, so that two small ones at
/// opposite corners are drawn as two small parts and not as one box over everything between; past a few parts the
/// two that grow least by it are merged.
/// </summary>
internal sealed class Parts
{
    private const int MostParts = 6;

    /// <summary>Parts closer than this, in pixels, are drawn as one: a second pass costs more than the gap.</summary>
    private const float Near = 16;

    private readonly List<Rect> parts = [];

    public int Count => parts.Count;

    public Rect this[int index] => parts[index];

    public bool IsEmpty => parts.Count == 0;

    public float Area
    {
        get
        {
            float area = 0;
            foreach (Rect part in parts)
                area += AreaOf(part);
            return area;
        }
    }

    public void Clear() => parts.Clear();

    public void Add(Rect part)
    {
        if (part.IsEmpty)
            return;
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            if (Grown(parts[i]).Intersect(part).HasArea)
            {
                part = part.Union(parts[i]);
                parts.RemoveAt(i);
                i = parts.Count;
            }
        }
        parts.Add(part);
        if (parts.Count > MostParts)
            MergeClosest();
    }

    /// <summary>One box around them all, for a picture that changes nearly everywhere.</summary>
    public void Collapse()
    {
        Rect bounds = default;
        foreach (Rect part in parts)
            bounds = bounds.Union(part);
        parts.Clear();
        Add(bounds);
    }

    public void AddAll(Parts other, Vector2 offset)
    {
        foreach (Rect part in other.parts)
            Add(part with { TopLeft = part.TopLeft + offset });
    }

    /// <summary>Keeps only what lies within the bounds, moved so that the bounds' corner is the origin.</summary>
    public void ClipTo(Rect bounds)
    {
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            Rect inside = parts[i].Intersect(bounds);
            if (inside.HasArea)
                parts[i] = inside with { TopLeft = inside.TopLeft - bounds.TopLeft };
            else
                parts.RemoveAt(i);
        }
    }

    private static Rect Grown(Rect part) => new(part.TopLeft - new Vector2(Near), part.Size + new Vector2(2 * Near));

    private void MergeClosest()
    {
        (int first, int second, float growth) = (0, 1, float.MaxValue);
        for (int i = 0; i < parts.Count; i++)
        {
            for (int j = i + 1; j < parts.Count; j++)
            {
                Rect union = parts[i].Union(parts[j]);
                float grows = AreaOf(union) - AreaOf(parts[i]) - AreaOf(parts[j]);
                if (grows < growth)
                    (first, second, growth) = (i, j, grows);
            }
        }
        Rect merged = parts[first].Union(parts[second]);
        parts.RemoveAt(second);
        parts.RemoveAt(first);
        Add(merged);
    }

    private static float AreaOf(Rect part) => part.Size.X * part.Size.Y;
}
