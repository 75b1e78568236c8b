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

    /// <summary>Stands something that was modelled y-up on the table.</summary>
    public static readonly Vector3 Upright = new(-90, 0, 0);

    public static readonly Vector3 Up = -Vector3.UnitZ;
    public static readonly Vector3[] TraySlots = [new(-1.8f, -4.5f, 1), new(0, -4.5f, 1), new(1.8f, -4.5f, 1)];

    public static Ray? PointerRay => Camera.Main?.ScreenToRay(Input.PointerPosition);
}
