using Tovik.Game.Board.Effects;
using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Tray;

namespace Tovik.Game.Board.Table;

/// <summary>The plates that stand on a board's cells, kept in step with the state that the rules work on.</summary>
public sealed class PlateGrid : SceneObject
{
    private const float TouchdownSeconds = 0.08f;

    private readonly BoardManager board;
    private readonly Cake?[] cakeObjectsArray;

    public PlateGrid(BoardManager board)
        : base("cakeContainer")
    {
        this.board = board;
        cakeObjectsArray = new Cake?[board.Topology.CellCount];
        State = new BoardState(board.Topology);
        Placement = new Placement(board.Topology, CellIsEmpty);
    }

    public BoardState State { get; }
    public Placement Placement { get; }

    /// <summary>Whether something other than a plate takes up a cell: a lock, a blocker.</summary>
    public Func<int, bool> IsBlocked { get; set; } = _ => false;

    /// <summary>Row by row from the bottom left.</summary>
    public IEnumerable<Cake> All => cakeObjectsArray.OfType<Cake>();

    public int CellsWithoutPlate => cakeObjectsArray.Count(plate => plate is null);

    public Cake? this[int cell] => cakeObjectsArray[cell];

    /// <summary>None also for a place off the board.</summary>
    public Cake? this[int x, int y] => board.Grid.CellAt(x, y) is { } cell ? cakeObjectsArray[cell] : null;

    public bool CellIsEmpty(int cell) => cakeObjectsArray[cell] is null && !IsBlocked(cell);

    public bool anyMerging() => Array.Exists(cakeObjectsArray, static plate => plate?.allWaiting() == false);

    public Vector3 StandOf(int cell) =>
        board.GetSlotPosition(cell) + BoardSpace.Up * BoardSpace.PlateHeight + BoardSpace.SeatNudge;

    public Cake spawnDish(int cell, Cake plate, int serial, string prefix = "dish_")
    {
        plate.Contents.Serial = serial;
        Put(Add(plate).Named($"{prefix}{serial}"), cell);
        return plate;
    }

    /// <summary>Turns a piece into plates on the board, with the thud and the bounce of their landing.</summary>
    public void shape2Dish(shape piece, int anchor, Func<int> nextSerial, Action landed)
    {
        foreach (int slot in piece.ShapeStyle.Slots)
        {
            block source = piece.blockList[slot];
            int cell = State.Topology.CellUnder(anchor, slot) ?? throw new ArgumentException("The piece does not fit.");
            var plate = new Cake(
                source.Contents.AsDropped(),
                source.shiftDegree,
                source.targetItem?.Item,
                source.ghostIndex
            );
            AnimationController.Instance.DropDish(spawnDish(cell, plate, nextSerial()), landed);
            plate.Position = source.Position;
            plate.MoveTo(StandOf(cell), TouchdownSeconds);
        }
        FeedbackController.Instance.DropDish.PlayFeedbacks();
    }

    /// <summary>Stands a plate on a cell, freeing the one that it stood on.</summary>
    public void Put(Cake plate, int cell)
    {
        TakeOff(plate);
        cakeObjectsArray[cell] = plate;
        State[cell] = plate.Contents;
        plate.indexGrid = cell;
        if (State.Topology.ColumnAndRow(cell) is var (x, y))
            (plate.xGrid, plate.yGrid) = (x, y);
        plate.Position = StandOf(cell);
    }

    /// <summary>Frees a plate's cell. The plate stays in sight until it is told how to leave.</summary>
    public void TakeOff(Cake plate)
    {
        if (Holds(plate))
            (cakeObjectsArray[plate.indexGrid], State[plate.indexGrid]) = (null, null);
    }

    public bool Holds(Cake plate) => plate.indexGrid >= 0 && cakeObjectsArray[plate.indexGrid] == plate;

    /// <summary>A plate ran empty and is about to leave, with whatever it carries.</summary>
    public event Action<Cake>? Emptied;

    // This and the next come after every move of a chain, so they loop rather than query.
    public void checkEmptyDishes()
    {
        for (int cell = 0; cell < cakeObjectsArray.Length; cell++)
        {
            if (cakeObjectsArray[cell] is not { totalPieAngle: <= 0 } plate)
                continue;
            Emptied?.Invoke(plate);
            plate.makeEmpty();
            TakeOff(plate);
        }
    }

    /// <summary>The plates at rest that hold a whole cake, oldest first, each with its kind.</summary>
    public List<(Cake Plate, int Kind)> WholeCakes()
    {
        List<(Cake Plate, int Kind)> whole = [];
        foreach (Cake? plate in cakeObjectsArray)
        {
            if (plate is null || !plate.isSelectionAvailable() || plate.Contents.WholeKind is not { } kind)
                continue;
            int at = whole.Count;
            while (at > 0 && whole[at - 1].Plate.index > plate.index)
                at--;
            whole.Insert(at, (plate, kind));
        }
        return whole;
    }

    /// <summary>Sends a completed cake on its way and frees its cell.</summary>
    public void RollAway(Cake plate)
    {
        FeedbackController.Instance.CakeCompleted.PlayFeedbacks();
        AnimationController.Instance.CakeCompleted(plate, () =>
        {
            plate.StartRoutine(plate.backRoll());
            TakeOff(plate);
        });
    }
}
