/*
 * Places children in equal cells, row after row, with the number of rows following from the number
 * of members. Measuring and arranging both take the cell from Cell, so they agree on it when given
 * the same room.
 */
namespace Tovik.Engine.UI;

/// <summary>Lays its children out in rows of equal cells, each as large as the largest child.</summary>
public class Grid(int columns, params IEnumerable<SceneObject> children) : Widget(children)
{
    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    } = new(24);

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentresLastRow { get; init; }

    protected override Vector2 MeasureContent(float room)
    {
        int count = Members.Count;
        // Rows are rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var cells = new Vector2(CentresLastRow ? Math.Min(columns, count) : columns, (count + columns - 1) / columns);
        return Vector2.Max(cells * (Cell(room) + Spacing) - Spacing, Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        Vector2 cell = Cell(area.Size.X);
        Vector2 pitch = cell + Spacing;
        IReadOnlyList<Widget> items = Members;
        for (int i = 0; i < items.Count; i++)
        {
            (int y, int x) = Math.DivRem(i, columns);
            int inRow = Math.Min(columns, items.Count - y * columns);
            // Half of what the row leaves free. In a width of 400 with cells of 100 and spacing
            // 24, a row of 3 starts at (424 - 372) / 2 = 26, and a centred last row of 1 at (424 -
            // 124) / 2 = 150.
            float left = (area.Size.X + Spacing.X - (CentresLastRow ? inRow : columns) * pitch.X) / 2;
            items[i].Arrange(new Rect(area.TopLeft + new Vector2(left, 0) + new Vector2(x, y) * pitch, cell));
        }
    }

    private Vector2 Cell(float room) =>
        base.MeasureContent((room + Spacing.X) / Math.Min(columns, Math.Max(Members.Count, 1)) - Spacing.X);
}
