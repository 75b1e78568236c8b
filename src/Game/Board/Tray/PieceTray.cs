using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Saving;

namespace Tovik.Game.Board.Tray;

/// <summary>The three pieces on offer.</summary>
public sealed class PieceTray : SceneObject
{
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
        (float[] middles, float shrink) = TrayRoom.Share([
            .. shapeList.Select((piece, slot) => slot < styles.Count ? styles[slot] : piece.ShapeStyle),
        ]);
        foreach ((int slot, ShapeStyleEnum style) in styles.Index())
        {
            DealOrder order = orderForPiece();
            bool endsFirstDeal = order.DragNum == 0 && slot == shapeList.Length - 1;
            shape piece = shapeList[slot];
            piece.Shrink = shrink;
            piece.createShape(
                style,
                order,
                endsFirstDeal ? (shapeList[0].blockList[0], shapeList[1].blockList[0]) : null
            );
            piece.LayOut(middles[slot]);
        }
    }

    /// <summary>
    /// Puts back a saved tray: each piece stands where the save says it stood, at the size a deal of these pieces
    /// would give them.
    /// </summary>
    public void Restore(IEnumerable<SavedPiece> pieces, IReadOnlyList<LevelSO.LevelTarget>? targets = null)
    {
        SavedPiece[] saved = [.. pieces];
        float shrink = TrayRoom.Share([.. saved.Select(piece => piece.Style)]).Shrink;
        foreach ((shape piece, SavedPiece each) in shapeList.Zip(saved))
        {
            piece.Shrink = shrink;
            piece.str2Shape(each, targets);
        }
    }

    /// <summary>True when space has run out: pieces are left, and none of them can be put down.</summary>
    public bool hasSpace4Shapes(Placement placement) =>
        !AllUsed && !FreePieces.Any(piece => placement.AnchorsFor(piece.ShapeStyle).Any());
}
