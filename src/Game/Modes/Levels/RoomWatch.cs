namespace Tovik.Game.Modes.Levels;

/// <summary>
/// Refills a level's tray, and notices when none of its pieces fits any more: then the level is out of moves, or over
/// where the mode offers no way on.
/// </summary>
public sealed class RoomWatch(LevelManager game)
{
    private const int ChecksBeforeOutOfMoves = 11;

    /// <summary>Each check that finds no room waits this much longer before the next, so a stuck board is seen for a
    /// few seconds before the level gives up.</summary>
    private const float WaitPerCheck = 0.1f;

    private int loopNumForCheckOver;
    private float waited;

    /// <summary>Stays set until a check finds room.</summary>
    public bool checkGameOverNeed { get; private set; }

    public void boardChanged() => checkGameOverNeed = true;

    /// <summary>Call once a frame.</summary>
    public void checkGameOver()
    {
        if (!checkGameOverNeed)
            return;
        waited += Time.Delta;
        if (waited < WaitPerCheck * loopNumForCheckOver)
            return;
        waited = 0;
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
        // The player gets to see the pieces that do not fit.
        else if (
            !game.Table.Tray.FreePieces.Any(piece => piece.IsTweening)
            && ++loopNumForCheckOver >= ChecksBeforeOutOfMoves
        )
        {
            loopNumForCheckOver = 0;
            Stuck();
        }
    }

    private void Stuck()
    {
        if (game.Variant.FailsWhenStuck)
            game.Failed();
        else
            game.OutOfMoves();
    }
}
