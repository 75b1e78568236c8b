namespace Tovik.Game.Board.Grid;

/// <summary>The fixed measures of the board's world: x to the right, y up the table, -z toward the camera.</summary>
public static class BoardSpace
{
    public const string CellLayer = "grids";
    public const string SurfaceLayer = "board";
    public const string PieceLayer = "shape";

    /// <summary>Every layout has its nearest row here, next to the tray.</summary>
    public const float FrontRowY = -3.3f;

    /// <summary>How far above its cell a plate stands.</summary>
    public const float PlateHeight = 0.21f;

    /// <summary>A plate on the table is a little smaller than its cell, so that the rim of its well shows around it.</summary>
    public const float PlateScale = 0.88f;

    /// <summary>
    /// The camera looks up the table at a slant, so a plate that stood at the middle of its cell would seem to sit high
    /// in its well, its rim over the cell behind. It stands this much nearer instead.
    /// </summary>
    public static readonly Vector3 SeatNudge = new(0, -0.07f, 0);

    /// <summary>Stands something that was modelled y-up on the table.</summary>
    public static readonly Vector3 Upright = new(-90, 0, 0);

    public static readonly Vector3 Up = -Vector3.UnitZ;
    public static readonly Vector3[] TraySlots = [new(-1.8f, -4.5f, 1), new(0, -4.5f, 1), new(1.8f, -4.5f, 1)];

    public static Ray? PointerRay => Camera.Main?.ScreenToRay(Input.PointerPosition);
}
