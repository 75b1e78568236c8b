using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Rules;

namespace Tovik.Game.Board.Table;

/// <summary>Where something held above the board would come down.</summary>
/// <param name="Anchor">The cell that takes it; none when it does not fit.</param>
/// <param name="HeldOver">The cell right under it; none when it is beside the board.</param>
public readonly record struct Landing(int? Anchor, int? HeldOver)
{
    public const float UsualSnap = 0.6f;

    private const float BeginnersSnap = 0.9f;
    private const int BeginnersDrops = 3;

    /// <summary>The first pieces of a game slip onto a free cell from further away.</summary>
    public static float SnapAfter(int drops) => drops < BeginnersDrops ? BeginnersSnap : UsualSnap;

    /// <summary>Judged along the line of sight through the held thing, not through the finger.</summary>
    /// <param name="nearOnly">A plate moved by hand slips only to a cell near it.</param>
    public static Landing Below(Vector3 held, ShapeStyleEnum style, PlayTable table, float snap, bool nearOnly = false)
    {
        if (table.Board.CellAlong(Ray.Through(table.Camera.Position, held), BoardSpace.PlateHeight) is not { } hit)
            return default;
        int? anchor = table.Plates.Placement.Find(
            style,
            hit.Cell,
            (hit.Point, table.Board, snap),
            static (hand, cell) => Vector3.Distance(hand.Point, hand.Board.GetSlotPosition(cell)) < hand.snap,
            nearOnly
        );
        return new Landing(anchor, hit.Cell);
    }
}
