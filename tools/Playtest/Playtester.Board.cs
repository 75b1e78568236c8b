using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Table;
using Tovik.Game.Board.Tray;
using Tovik.Game.Modes.Levels;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Playtest;

public sealed partial class Playtester
{
    /// <summary>What the bot presses to get rid of an interruption, best first. It buys and watches nothing.</summary>
    private static readonly string[] WaysOut =
    [
        "Close",
        "No thanks",
        "Eliminate",
        "No",
        "Later",
        "Claim",
        "Collect",
        "Continue",
        "Next",
        "Resume",
        "OK",
        "Back",
        // The daily boxes are closed by picking one.
        "Box 1",
    ];

    private static readonly string[] WaysToABoard = ["Play", "Give Up", "Home"];

    public PlayTable Table =>
        World.Scenes.Find<PlayTable>() ?? throw new PlaytestException("No board is being played.");

    /// <summary>A board is taking the pointer.</summary>
    public bool CanPlay =>
        gsm.CurrentState is GameState.Playing or GameState.Booster or GameState.ElimimateCake
        && World.Scenes.Find<PlayTable>() is not null
        && World.Ui.HitTest(Screen.Centre) is null;

    private bool IsGameOver =>
        gsm.CurrentState is GameState.OutOfMoves or GameState.Failed
        || gsm.CurrentState is GameState.Stopped && !IsStoppedUntilAPopupCloses
        || World.Scenes.Find<PlayTable>() is null;

    /// <summary>Some popups, such as the bonus level's, stop the game under them and play it on once closed.</summary>
    private static bool IsStoppedUntilAPopupCloses =>
        !Ui.IsShown(UIType.MainScreenUI)
        && Ui.All.Any(screen =>
            screen.Status && (screen.UIType == UIType.BonusLevelPopUp || screen.Pauses == PlayPause.StopsLevelThenPlay)
        );

    /// <summary>Starts a returning player's endless game from a board string.</summary>
    public static Playtester OnBoard(
        string board,
        int boardSize = 4,
        Action? prepare = null,
        PlaytestOptions? options = null
    ) =>
        InEndlessGame(
            () =>
            {
                Saves.Core.Data.PlayerString = board;
                Saves.Core.Data.BoardSize = boardSize;
                prepare?.Invoke();
            },
            options
        );

    public int CellAt(int x, int y) =>
        (Table.Board.IsCustomGrids ? null : Table.Board.Grid.CellAt(x, y))
        ?? throw new PlaytestException($"There is no cell {x} {y}.");

    public void Drop(int slot, int x, int y) => Drop(slot, CellAt(x, y));

    /// <summary>Drags a tray piece so that it is anchored on a cell, and lets go.</summary>
    public void Drop(int slot, int cell)
    {
        Hold(slot, cell);
        Release();
    }

    /// <summary>The same without letting go.</summary>
    public void Hold(int slot, int cell)
    {
        PlayTable table = Table;
        Vector3 stand = StandOf(cell);
        WaitUntil(
            () => !table.Turntable.IsSpinning && !table.Tray.FreePieces.Any(each => each.IsTweening),
            "the tray to stop"
        );
        if (table.Tray.shapeList.ElementAtOrDefault(slot) is not { isUsed: false } piece)
            throw new PlaytestException($"There is no piece in slot {slot}.");
        Press(table.Camera.WorldToScreen(piece.GripPoint));
        if (table.PieceDrag.Piece != piece)
            throw new PlaytestException($"The piece in slot {slot} cannot be picked up now.");
        Vector2 finger = FingerFor(stand, piece.ShapeStyle);

        // By way of the board's middle, or a drag to the nearest row could be short enough to count as a tap.
        MoveTo(Screen.Centre, DragFrames / 2);
        MoveTo(finger, DragFrames / 2);
    }

    /// <summary>The same drag without waiting for the piece or minding whether it comes.</summary>
    public void TryDrop(int slot, int cell)
    {
        shape piece = Table.Tray.shapeList[slot];
        Drag(Table.Camera.WorldToScreen(piece.GripPoint), FingerFor(StandOf(cell), piece.ShapeStyle));
    }

    public void TapCell(int cell) => Click(PointOf(cell));

    /// <summary>Drags a plate to another cell, as the replace booster allows.</summary>
    public void MovePlate(int from, int to)
    {
        Press(PointOf(from));
        MoveTo(FingerFor(StandOf(to), ShapeStyleEnum.Single));
        Step(DragFrames);
        Release();
    }

    /// <summary>Makes sensible drops, dismissing whatever interrupts. Gives how many it made before the game ended.</summary>
    public int Auto(int drops, BoardBot? bot = null)
    {
        Settle();
        Settle();
        bot ??= LevelManager.Running is { } level ? LevelBot.For(level) : new BoardBot(Table.Merges.Policy);
        for (int made = 0; made < drops; made++)
        {
            if (!ClearTheWay() || bot.Choose(Table) is not var (slot, anchor))
                return made;
            Drop(slot, anchor);
        }
        ClearTheWay();
        return drops;
    }

    /// <summary>Settles and dismisses until a piece can be taken. False when the game or level has ended.</summary>
    public bool ClearTheWay()
    {
        // One great delivery can bring several new cakes in a row, each with its own screens.
        float giveUpAt = Time.RealNow + 5 * PatienceSeconds;
        for (Settle(); !IsGameOver && !CanTakeAPiece(); Settle())
        {
            if (Time.RealNow > giveUpAt)
                throw new PlaytestException($"The bot cannot get past {string.Join(", ", ShownScreens())}.");
            if (WaysOut.FirstOrDefault(CanTap) is { } wayOut)
                Tap(wayOut);
            Wait(0.5f);
        }
        return !IsGameOver;
    }

    /// <summary>From wherever the game is, presses Play and dismisses screens until a piece can be taken.</summary>
    public void ReachABoard()
    {
        float giveUpAt = Time.RealNow + 2 * PatienceSeconds;
        while (!ClearTheWay())
        {
            if (Time.RealNow > giveUpAt)
                throw new PlaytestException(
                    $"The bot finds no way to a board from {string.Join(", ", ShownScreens())}."
                );
            if (WaysToABoard.Concat(WaysOut).FirstOrDefault(CanTap) is { } way)
                Tap(way);
            Wait(0.5f);
        }
    }

    private bool CanTakeAPiece() =>
        gsm.CurrentState == GameState.Playing
        && UIInitializer.Existing?.AnyPopUpActive() != true
        && Table.Tray.FreePieces.All(IsUncovered);

    private bool IsUncovered(shape piece) => World.Ui.HitTest(Table.Camera.WorldToScreen(piece.GripPoint)) is null;

    private Vector3 StandOf(int cell) =>
        Table.Board.Topology.Cells.Contains(cell)
            ? Table.Plates.StandOf(cell)
            : throw new PlaytestException($"There is no cell {cell}.");

    /// <summary>How far down the screen the board begins: the top of the plates in its furthest row.</summary>
    public static float BoardTop(PlayTable table) =>
        table.Board.Topology.Cells.Min(cell =>
            table.Camera.WorldToScreen(table.Plates.StandOf(cell) + new Vector3(0, 0.5f, 0)).Y
        );

    internal Vector2 PointOf(int cell) => Table.Camera.WorldToScreen(StandOf(cell) with { Z = -PlayTable.TapHeight });

    /// <summary>Where the pointer must be for a piece of that style in the hand to be anchored over a stand.</summary>
    private Vector2 FingerFor(Vector3 stand, ShapeStyleEnum style) =>
        Table.Camera.WorldToScreen(stand + shape.MiddleOf(style));
}
