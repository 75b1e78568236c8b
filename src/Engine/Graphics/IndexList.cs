using System.Collections;

namespace Tovik.Engine.Graphics;

/// <summary>
/// The corners of a mesh's triangles, as places in its vertex list. Each takes two bytes while every place fits in
/// them, as in nearly every mesh, and four once one does not: a board holds thousands of meshes, kept for as long as
/// the game runs.
/// </summary>
public sealed class IndexList : IReadOnlyList<int>
{
    private const int FirstCapacity = 6;

    private ushort[] narrow = [];
    private int[]? wide;

    public int Count { get; private set; }

    /// <summary>Some place needs four bytes: <see cref="Wide"/> holds the corners, else <see cref="Narrow"/>.</summary>
    public bool IsWide => wide is not null;

    public ReadOnlySpan<ushort> Narrow => narrow.AsSpan(0, IsWide ? 0 : Count);

    public ReadOnlySpan<int> Wide => wide.AsSpan(0, IsWide ? Count : 0);

    public int this[int corner]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)corner, (uint)Count, nameof(corner));
            return wide is null ? narrow[corner] : wide[corner];
        }
    }

    public void Add(int place)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(place);
        if (wide is null && place > ushort.MaxValue)
            Widen();
        if (Count == (wide?.Length ?? narrow.Length))
            Grow();
        if (wide is null)
            narrow[Count] = (ushort)place;
        else
            wide[Count] = place;
        Count++;
    }

    public void AddRange(params ReadOnlySpan<int> places)
    {
        foreach (int place in places)
            Add(place);
    }

    public void AddRange(IEnumerable<int> places)
    {
        foreach (int place in places)
            Add(place);
    }

    public IEnumerator<int> GetEnumerator()
    {
        for (int corner = 0; corner < Count; corner++)
            yield return this[corner];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void TrimExcess()
    {
        if (wide is null)
            Array.Resize(ref narrow, Count);
        else
            Array.Resize(ref wide, Count);
    }

    private void Widen()
    {
        wide = new int[Math.Max(narrow.Length, FirstCapacity)];
        for (int corner = 0; corner < Count; corner++)
            wide[corner] = narrow[corner];
        narrow = [];
    }

    private void Grow()
    {
        int capacity = Math.Max(Count * 2, FirstCapacity);
        if (wide is null)
            Array.Resize(ref narrow, capacity);
        else
            Array.Resize(ref wide, capacity);
    }
}
