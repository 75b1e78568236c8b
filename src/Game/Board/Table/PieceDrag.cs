using Tovik.Game.Board.Effects;
using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Tray;

namespace Tovik.Game.Board.Table;

/// <summary>Carries a tray piece under the pointer and previews where it would land.</summary>
public sealed class PieceDrag(PlayTable table)
{
    private const float HoverHeight = 0.5f;

    /// <summary>A piece hovers above the finger, so a mere tap could reach the board: it must travel this far first.</summary>
    private const float LeastTravel = 20;

    private Vector2 pickedAt;
    private bool hasTravelled;

    public shape? Piece { get; private set; }

    /// <summary>From the point under the finger to the anchor of a piece, which keeps all of it in sight.</summary>
    public static Vector3 HoverOffset(ShapeStyleEnum style) => new((1 - style.Columns) / 2f, style.Rows, -HoverHeight);

    /// <summary>Takes up the free piece under the pointer, if there is one.</summary>
    public bool TryPick()
    {
        if (
            BoardSpace.PointerRay?.Cast(BoardSpace.PieceLayer)?.Object.FindAbove<shape>() is not { isUsed: false } piece
            || BoardSpace.PointerOnSurface is not { } finger
        )
            return false;
        Piece = piece;
        pickedAt = Input.PointerPosition;
        hasTravelled = false;
        table.Turntable.forceFinishSpinBoard();
        piece.LiftTo(finger + HoverOffset(piece.ShapeStyle));
        AnimationController.Instance.PickDish(piece, null);
        FeedbackController.Instance.PickDish.PlayFeedbacks();
        return true;
    }

    public void dragShape(float snap)
    {
        if (Piece is not { } piece)
            return;
        hasTravelled |= Vector2.Distance(Input.PointerPosition, pickedAt) > LeastTravel;
        if (BoardSpace.PointerOnSurface is { } finger)
            piece.Position = finger + HoverOffset(piece.ShapeStyle);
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

    private Landing checkShape(shape piece, float snap) =>
        hasTravelled ? Landing.Below(piece.Position, piece.ShapeStyle, table, snap) : default;
}
