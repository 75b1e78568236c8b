using Tovik.Game.Board.Rules;
using Tovik.Game.Look.Dressing;

namespace Tovik.Game.Board.Grid;

/// <summary>A cell that a ray met, and where.</summary>
public readonly record struct CellHit(int Cell, Vector3 Point);

/// <summary>Owns the board's layouts, knows where their cells are, and shows where a dragged piece would land.</summary>
public sealed class BoardManager : SceneObject
{
    private const float MarkerPopSeconds = 0.14f;
    private const float SurfaceSize = 60;

    /// <summary>Just behind the tray's plates, so that they stand on it in front of the table.</summary>
    private static readonly Vector3 FloorPlace = new(0, -1.5f, 1.04f);

    private readonly BoardLayout gridsNormal = BoardLayout.Rectangular(4, 6);
    private readonly BoardLayout grids3x3 = BoardLayout.Rectangular(3, 3);
    private readonly BoardLayout grids3x4 = BoardLayout.Rectangular(3, 4);
    private readonly BoardLayout grids4x5 = BoardLayout.Rectangular(4, 5);
    private readonly BoardLayout[] customgrids = BoardLayout.Shaped();
    private readonly Model spot_0 = Marker();
    private readonly Model spot_1 = Marker();
    private BoardLayout rectangle;
    private int? previewDrop;
    private Model? floor;
    private float headerReach;

    public BoardManager()
        : base(nameof(BoardManager))
    {
        this.With([gridsNormal, grids3x3, grids3x4, grids4x5, .. customgrids, spot_0, spot_1]);
        Attach(new BoxCollider(BoardSpace.SurfaceLayer, new Vector3(SurfaceSize, SurfaceSize, 0)));
        ActiveGrids = rectangle = gridsNormal;
    }

    /// <summary>The numbers are stored in saves and in levels.</summary>
    public enum BoardSize
    {
        empty,
        board_4x6,
        board_3x3,
        board_3x4,
        board_4x5,
        board_3x4_custom,
        board_round_custom,
        board_heart_custom,
        board_bread_custom,
        board_hexa_custom,
    }

    public event Action? LayoutChanged;

    /// <summary>
    /// How far down the screen, in interface pixels, the header over the board reaches: the table is framed below it,
    /// and a header that reaches no further than usual changes nothing.
    /// </summary>
    public float HeaderReach
    {
        get => headerReach;
        set
        {
            if (TakeHeaderReach(value))
                LayoutChanged?.Invoke();
        }
    }

    /// <summary>The header's reach has moved under a game in play, and the table glides to its new frame.</summary>
    public event Action? HeaderMoved;

    /// <summary>
    /// Sets <see cref="HeaderReach"/> for a header that changes while the player is looking at the table, as when a
    /// button that begins a second line comes mid-game: the table glides to its new place instead of jumping there.
    /// </summary>
    public void MoveHeaderReach(float value)
    {
        if (TakeHeaderReach(value))
            HeaderMoved?.Invoke();
    }

    public int boardSize { get; private set; }
    public BoardLayout ActiveGrids { get; private set; }
    public Topology Topology => ActiveGrids.Topology;
    public bool IsCustomGrids => ActiveGrids != rectangle;
    public BoardCustomGrid? CustomGrid => ActiveGrids.Find<BoardCustomGrid>();
    public BoardCustomGridObject[] gridCustomObjects => IsCustomGrids ? ActiveGrids.Cells : [];

    /// <summary>The columns and rows of the latest rectangular layout.</summary>
    public RectangularTopology Grid => (RectangularTopology)rectangle.Topology;

    public int GraphWidth => Grid.Width;
    public int GraphHeight => Grid.Height;

    /// <summary>Any size without a layout of its own gives the 4 by 6 board.</summary>
    public void setBoardSize(int size)
    {
        boardSize = size;
        ActiveGrids.Active = false;
        ActiveGrids = (BoardSize)size switch
        {
            BoardSize.board_3x3 => grids3x3,
            BoardSize.board_3x4 => grids3x4,
            BoardSize.board_4x5 => grids4x5,
            >= BoardSize.board_3x4_custom and <= BoardSize.board_hexa_custom => customgrids[
                size - (int)BoardSize.board_3x4_custom
            ],
            _ => gridsNormal,
        };
        ActiveGrids.Show();
        if (!customgrids.Contains(ActiveGrids))
            rectangle = ActiveGrids;
        spot_0.Mesh = spot_1.Mesh = IsCustomGrids ? TableMeshes.RoundMarker : TableMeshes.SquareMarker;
        LayoutChanged?.Invoke();
    }

    /// <summary>Every scene has every layout, so the summer event's way of choosing one is the same.</summary>
    public void SetBoardSize2(int size) => setBoardSize(size);

    /// <summary>Dresses the rectangular tables and lays a floor under them in the player's choice, and keeps to it.</summary>
    public void FollowDressing()
    {
        floor ??= Add(new Model(new Mesh(), "Floor") { LocalAngles = BoardSpace.Upright, LocalPosition = FloorPlace });
        BoardDressing.Current.Changed += Dress;
        Dress();
    }

    protected override void OnDestroyed()
    {
        if (floor is not null)
            BoardDressing.Current.Changed -= Dress;
    }

    private void Dress()
    {
        BoardDressing dressing = BoardDressing.Current;
        foreach (BoardLayout layout in (BoardLayout[])[gridsNormal, grids3x3, grids3x4, grids4x5])
            layout.Dress(dressing.Table);
        floor?.Mesh = FloorMeshes.Of(dressing.Floor);
    }

    public Vector3 GetSlotPosition(int x, int y) => rectangle.Cells[x + y * GraphWidth].Position;

    public Vector3 GetSlotPosition(int cell) => ActiveGrids.Cells[cell].Position;

    /// <summary>
    /// The cell of this board's layout that is seen along a ray, judged at a height above the cells where the eye sees
    /// it. The cells of another board that is still loaded are not this board's.
    /// </summary>
    public CellHit? CellAlong(Ray ray, float height) =>
        (ray with { Origin = ray.Origin - BoardSpace.Up * height }).Cast(BoardSpace.CellLayer, ActiveGrids)
            is { Object: BoardCustomGridObject cell } hit
            ? new CellHit(cell.GridIndex, hit.Point)
            : null;

    /// <summary>Marks the cells of a piece anchored on a cell; none hides the marks.</summary>
    public void UpdateSpot(int? anchor, ShapeStyleEnum shapeStyle)
    {
        if (anchor == previewDrop)
            return;
        HideSpot();
        previewDrop = anchor;
        if (anchor is null)
            return;
        foreach ((int slot, Model spot) in shapeStyle.Slots.Zip([spot_0, spot_1]))
        {
            if (Topology.CellUnder(anchor.Value, slot) is not { } cell)
                continue;
            spot.Active = true;
            spot.Position = GetSlotPosition(cell);
            spot.KillTweens();
            spot.LocalScale = new Vector3(0.7f, 1, 0.7f);
            spot.ScaleTo(1, MarkerPopSeconds).Eased(Ease.OutBack);
        }
    }

    public void HideSpot()
    {
        spot_0.Active = spot_1.Active = false;
        previewDrop = null;
    }

    /// <returns>Whether the reach changed.</returns>
    private bool TakeHeaderReach(float value)
    {
        if (headerReach == value)
            return false;
        headerReach = value;
        return true;
    }

    private static Model Marker() => new(TableMeshes.SquareMarker) { LocalAngles = BoardSpace.Upright, Active = false };
}
