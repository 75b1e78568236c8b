namespace Tovik.Game.Modes.Levels;

/// <summary>
/// Refills a level's tray, and notices when none of its pieces fits any more: then the level is out of moves, or over
/// where the mode offers no way on.
/// </summary>
/// <remarks>
/// While a look is due, every frame starts one, and each waits a tenth of a second for every look before it that found
/// no room. The first looks wait hardly at all and overlap the later ones, so a stuck board gives up in about half a
/// second, and a look that comes in late never holds up the ones behind it.
/// </remarks>
public sealed class RoomWatch(LevelManager game)
{
    private const int ChecksBeforeOutOfMoves = 11;
    private const float WaitPerCheck = 0.1f;

    /// <summary>Keeps rounding from making a wait one frame late.</summary>
    private const float Tolerance = 1e-5f;

    /// <summary>The looks under way, in the order they were started.</summary>
    private readonly List<(float DueAt, long StartedIn)> waiting = [];

    private int loopNumForCheckOver;

    /// <summary>Stays set until a look finds room.</summary>
    public bool checkGameOverNeed { get; private set; }

    public void boardChanged() => checkGameOverNeed = true;

    /// <summary>Call once a frame while the level is being played.</summary>
    public void checkGameOver()
    {
        if (checkGameOverNeed)
            waiting.Add((Time.Now + WaitPerCheck * loopNumForCheckOver, Time.Frame));
    }

    /// <summary>Call once a frame, after the input: the looks started in earlier frames whose wait is over.</summary>
    public void RunDueChecks()
    {
        for (int i = 0; i < waiting.Count; )
        {
            (float dueAt, long startedIn) = waiting[i];
            if (startedIn < Time.Frame && Time.Now + Tolerance >= dueAt)
            {
                waiting.RemoveAt(i);
                Check();
            }
            else
                i++;
        }
    }

    private void Check()
    {
        if (game.Table.Tray.AllUsed)
        {
            game.Troys.BeforeTray();
            game.CreateShapes(boosterUsed: false);
        }
        if (game.IsBusy || game.IsWon)
            loopNumForCheckOver = 0;
        else if (BaseGameManager.IsBoardInPlay)
            LookForRoom();
    }

    private void LookForRoom()
    {
        if (!game.Table.IsStuck)
        {
            checkGameOverNeed = false;
            loopNumForCheckOver = 0;
        }
        // The count is not reset here: a board that is still stuck after the player goes on gives up at its next look.
        else if (++loopNumForCheckOver >= ChecksBeforeOutOfMoves)
            Stuck();
    }

    private void Stuck()
    {
        if (game.Variant.FailsWhenStuck)
            game.Failed();
        else
            game.OutOfMoves();
    }
}
