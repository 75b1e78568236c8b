using Tovik.Game.Board.Effects;
using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;

namespace Tovik.Game.Board.Table;

/// <summary>Carries a plate from one cell to another, for the replace booster.</summary>
public sealed class PlateDrag(PlayTable table)
{
    private const float GlidePerSecond = 20;
    private const float ReturnSeconds = 0.3f;

    /// <summary>It counts as standing on its old cell until it is put down.</summary>
    public Cake? Plate { get; private set; }

    /// <summary>Whether a plate in the way also shakes when it shares a row or a column with the carried one.</summary>
    public bool ShakesInLine { get; set; }

    public void Pick(Cake plate)
    {
        Plate = plate;
        plate.CompleteTweens();
        FeedbackController.Instance.PickDish.PlayFeedbacks();
    }

    public void dragDish()
    {
        if (Plate is not { } plate)
            return;
        if (BoardSpace.PointerRay is { } pointer)
            plate.Position = Vector3.Lerp(
                plate.Position,
                Hover.Lifted(pointer.AtDepth(-BoardSpace.PlateHeight), pointer.Origin),
                Maths.Clamp01(GlidePerSecond * Time.Delta)
            );
        table.Board.UpdateSpot(LandingOf(plate).Anchor, ShapeStyleEnum.Single);
    }

    /// <summary>Lets go. False when the plate found no free cell and glides back.</summary>
    public bool dropDish(Action landed)
    {
        if (Plate is not { } plate)
            return false;
        Plate = null;
        table.Board.HideSpot();
        Landing landing = LandingOf(plate);
        if (landing.Anchor is { } target)
        {
            table.Plates.Put(plate, target);
            FeedbackController.Instance.DropDish.PlayFeedbacks();
            AnimationController.Instance.DropDish(plate, landed);
            return true;
        }

        plate.MoveTo(table.Plates.StandOf(plate.indexGrid), ReturnSeconds);
        if (
            landing.HeldOver is { } cell
            && cell != plate.indexGrid
            && (ShakesInLine || SharesNoLine(cell, plate.indexGrid))
        )
            table.Plates[cell]?.Shake();
        return false;
    }

    public void PutBack()
    {
        Plate?.MoveTo(table.Plates.StandOf(Plate.indexGrid), ReturnSeconds);
        Plate = null;
        table.Board.HideSpot();
    }

    private Landing LandingOf(Cake plate) =>
        Landing.Below(plate.Position, ShapeStyleEnum.Single, table, Landing.UsualSnap, nearOnly: true);

    private bool SharesNoLine(int cell, int other) =>
        table.Board.GetSlotPosition(cell) - table.Board.GetSlotPosition(other) is { X: not 0, Y: not 0 };
}
