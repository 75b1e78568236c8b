using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Saving;

namespace Tovik.Game.Board.Tray;

/// <summary>The three pieces on offer.</summary>
public sealed class PieceTray : SceneObject
{
    /// <summary>How far each piece moves sideways, by the slot of the last piece that is two cells wide.</summary>
    private static readonly float[][] RoomForWidePiece =
    [
        [0, 0.5f, 0],
        [0, -0.5f, 0],
        [0, -0.5f, -1],
    ];

    public PieceTray()
        : base("Tray") =>
        shapeList = [.. Enumerable.Range(0, SavedBoard.PieceCount).Select(slot => Add(new shape(slot)))];

    public shape[] shapeList { get; }
    public IEnumerable<shape> FreePieces => shapeList.Where(piece => !piece.isUsed);
    public bool AllUsed => Array.TrueForAll(shapeList, static piece => piece.isUsed);

    /// <summary>At least one piece has been placed.</summary>
    public bool usedDish => Array.Exists(shapeList, static piece => piece.isUsed);

    /// <summary>Deals the first slots, one for each style; the others keep what they have.</summary>
    /// <param name="orderForPiece">Asked once for each piece.</param>
    public void Deal(IReadOnlyList<ShapeStyleEnum> styles, Func<DealOrder> orderForPiece)
    {
        int? wideSlot = null;
        foreach ((int slot, ShapeStyleEnum style) in styles.Index())
        {
            DealOrder order = orderForPiece();
            bool endsFirstDeal = order.DragNum == 0 && slot == shapeList.Length - 1;
            shapeList[slot]
                .createShape(
                    style,
                    order,
                    endsFirstDeal ? (shapeList[0].blockList[0], shapeList[1].blockList[0]) : null
                );
            if (style.IsDiagonal)
                shapeList[slot].shiftY(0.5f);
            if (style.Columns > 1)
                wideSlot = slot;
        }

        for (int slot = 0; wideSlot is { } wide && slot < styles.Count; slot++)
            shapeList[slot].shiftX(RoomForWidePiece[wide][slot]);
    }

    public void Restore(IEnumerable<SavedPiece> pieces, IReadOnlyList<LevelSO.LevelTarget>? targets = null)
    {
        foreach ((shape piece, SavedPiece saved) in shapeList.Zip(pieces))
            piece.str2Shape(saved, targets);
    }

    /// <summary>True when space has run out: pieces are left, and none of them can be put down.</summary>
    public bool hasSpace4Shapes(Placement placement) =>
        !AllUsed && !FreePieces.Any(piece => placement.AnchorsFor(piece.ShapeStyle).Any());
}
