using Tovik.Game.Board.Effects;
using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Tray;

namespace Tovik.Game.Board.Table;

/// <summary>Carries a tray piece under the pointer and previews where it would land.</summary>
public sealed class PieceDrag(PlayTable table)
{
    /// <summary>A mere tap must not reach the board: the piece has to travel this far first.</summary>
    private const float LeastTravel = 20;

    /// <summary>From the middle of the nearest row to its edge beside the tray.</summary>
    private const float FrontRowReach = 0.5f;

    private Vector2 pickedAt;
    private bool hasTravelled;

    public shape? Piece { get; private set; }

    /// <summary>
    /// Where a piece in the hand hangs: lifted toward the eye on the line of sight, with its middle on the pointer,
    /// so that it covers the very cells it would land on.
    /// </summary>
    public static Vector3 HeldAt(Ray pointer, ShapeStyleEnum style) =>
        Hover.Lifted(pointer.AtDepth(-BoardSpace.PlateHeight) - shape.MiddleOf(style), pointer.Origin);

    /// <summary>Takes up the free piece under the pointer, if there is one.</summary>
    public bool TryPick()
    {
        if (
            BoardSpace.PointerRay is not { } pointer
            || pointer.Cast(BoardSpace.PieceLayer)?.Object.FindAbove<shape>() is not { isUsed: false } piece
        )
            return false;
        Piece = piece;
        pickedAt = Input.PointerPosition;
        hasTravelled = false;
        table.Turntable.forceFinishSpinBoard();
        piece.LiftTo(HeldAt(pointer, piece.ShapeStyle), pointer.Origin);
        AnimationController.Instance.PickDish(piece, null);
        FeedbackController.Instance.PickDish.PlayFeedbacks();
        return true;
    }

    public void dragShape(float snap)
    {
        if (Piece is not { } piece)
            return;
        hasTravelled |= Vector2.Distance(Input.PointerPosition, pickedAt) > LeastTravel;
        if (BoardSpace.PointerRay is { } pointer)
            piece.Position = HeldAt(pointer, piece.ShapeStyle);
        Landing landing = checkShape(piece, snap);
        if (landing.HeldOver is not null)
            piece.isTrash = false;
        table.Board.UpdateSpot(landing.Anchor, piece.ShapeStyle);
    }

    /// <summary>Lets go. Gives the piece and its anchor for the caller to place, or sends it back and gives none.</summary>
    public (shape Piece, int Anchor)? dropShape(float snap)
    {
        if (Piece is not { } piece)
            return null;
        Landing landing = checkShape(piece, snap);
        dropIfDragging();
        if (landing.Anchor is { } anchor)
            return (piece, anchor);
        if (landing.HeldOver is { } cell && table.Plates[cell] is { } inTheWay)
        {
            FeedbackController.Instance.CakeFull.PlayFeedbacks();
            inTheWay.Shake();
        }
        return null;
    }

    /// <summary>Sends the piece in the hand back to the tray.</summary>
    public void dropIfDragging()
    {
        if (Piece is null)
            return;
        table.Board.HideSpot();
        Piece.resetPos(withAni: true);
        Piece = null;
    }

    /// <summary>Over the tray the piece is on its way back, whatever the nearest row would take.</summary>
    private Landing checkShape(shape piece, float snap) =>
        hasTravelled && !IsOverTray ? Landing.Below(piece.Position, piece.ShapeStyle, table, snap) : default;

    private static bool IsOverTray =>
        BoardSpace.PointerRay?.AtDepth(-BoardSpace.PlateHeight).Y < BoardSpace.FrontRowY - FrontRowReach;
}
