using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules.Merging;
using Tovik.Game.Board.Tray;

namespace Tovik.Game.Board.Table;

/// <summary>All that a board mode plays on: the table and its plates, the tray, the camera and the player's hand.</summary>
public sealed class PlayTable : SceneObject, ISettles
{
    /// <summary>Taps aim at the cakes, which stand well above their cells.</summary>
    public const float TapHeight = 0.35f;

    /// <param name="mergePace">Multiplies the time that slices take to travel.</param>
    public PlayTable(int boardSize, MergePolicy policy, float mergePace = 1)
        : base("Table")
    {
        Camera = BoardCamera.Watching(Board, moved: StandTheTray);
        Turntable = new Turntable(Tray);
        Board.LayoutChanged += StandTheTray;
        Board.setBoardSize(boardSize);
        Plates = new PlateGrid(Board);
        Merges = new MergeEngine(Plates, policy, mergePace);
        PieceDrag = new PieceDrag(this);
        PlateDrag = new PlateDrag(this);
        this.With(Camera, Plates, Board, Turntable);
    }

    public BoardManager Board { get; } = new();
    public PieceTray Tray { get; } = new();
    public Camera Camera { get; }
    public PlateGrid Plates { get; }
    public MergeEngine Merges { get; }
    public Turntable Turntable { get; }
    public PieceDrag PieceDrag { get; }
    public PlateDrag PlateDrag { get; }

    /// <summary>The tray keeps its place on the screen wherever the camera goes.</summary>
    private void StandTheTray() => Turntable.StandBefore(Camera);

    public int? CellUnderPointer => Board.CellAlong(Camera.ScreenToRay(Input.PointerPosition), TapHeight)?.Cell;

    public bool IsStuck => Tray.hasSpace4Shapes(Plates.Placement);

    public bool IsSettled =>
        (Merges.IsAtRest || (IPlayState.Current?.IsPlaying != true && !Merges.NowMerging))
        && !Turntable.IsSpinning
        && !Tray.shapeList.Any(piece => piece.IsTweening)
        && Plates.FindAll<Cake>().TrueForAll(plate => Plates.Holds(plate) && !plate.IsTweening);

    protected override void OnDisabled() => Turntable.forceFinishSpinBoard();
}
