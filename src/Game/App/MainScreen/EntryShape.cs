namespace Tovik.Game.App.MainScreen;

/// <summary>An entry to place: the size of its box, and how far what it draws reaches out of the box on each side.</summary>
internal readonly record struct EntryShape(Vector2 Size, Insets Reach)
{
    /// <summary>How much an entry may change and keep its place: less than the gap that the flow leaves around it.</summary>
    public const float Slack = 8;

    public bool IsNear(EntryShape other) =>
        Near(Size.X, other.Size.X)
        && Near(Size.Y, other.Size.Y)
        && Near(Reach.Left, other.Reach.Left)
        && Near(Reach.Top, other.Reach.Top)
        && Near(Reach.Right, other.Reach.Right)
        && Near(Reach.Bottom, other.Reach.Bottom);

    public static bool IsNear(Rect one, Rect other) =>
        Near(one.TopLeft.X, other.TopLeft.X)
        && Near(one.TopLeft.Y, other.TopLeft.Y)
        && Near(one.BottomRight.X, other.BottomRight.X)
        && Near(one.BottomRight.Y, other.BottomRight.Y);

    private static bool Near(float one, float other) => Math.Abs(one - other) <= Slack;

    public Rect Drawn(Rect box) => new(box.TopLeft - new Vector2(Reach.Left, Reach.Top), box.Size + Reach.Total);
}
