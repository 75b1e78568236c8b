namespace Tovik.Playtest;

/// <summary>
/// Follows what the player holds through random play, each change with the action that caused it, and holds it
/// against the saves: once the game is at rest the files must hold what the game holds, since a kill may come at any
/// moment, and a start must pay what was owed and nothing more. While something is on its way, such as a video's
/// reward paid for with a skip ticket, the game may hold a change that it saves together with its effect.
/// A fault names the changes that led to it.
/// </summary>
public sealed class Ledger(Playtester game)
{
    private const int ChangesKept = 12;

    private readonly Queue<string> changes = [];
    private Holdings last = Holdings.Now;
    private bool isForgotten;

    /// <summary>How often the saves were held against the game, and how often it was busy then.</summary>
    public (int Checked, int Busy) Counts { get; private set; }

    /// <summary>Notes what the action changed.</summary>
    public void Record(string cause)
    {
        if (Holdings.Overdrawn() is { } stock)
            Fail($"{cause} left {stock}");
        Holdings now = Holdings.Now;
        if (now.ChangeSince(last) is { } change)
        {
            changes.Enqueue($"{cause}: {change}");
            if (changes.Count > ChangesKept)
                changes.Dequeue();
        }
        last = now;
    }

    /// <summary>
    /// The saves are about to be wiped from under the running game, or a tester changes it without saving, as some of
    /// the testers' options do by design: it is checked again from its next start.
    /// </summary>
    public void Forget() => isForgotten = true;

    /// <summary>What the game holds is on the disk: a kill now would lose nothing and add nothing.</summary>
    public void CheckSaved(string when)
    {
        // A game that is ending, perhaps after the player deleted the data, is started again and checked then.
        if (isForgotten || game.HasQuit || game.World.QuitRequested || !IsAtRest())
            return;
        Holdings disk = Holdings.OnDisk(game.DataFolder);
        if (disk != last)
            Fail($"{when}, the saves hold {disk} while the game holds {last}");
    }

    /// <summary>Quits or kills the game as <paramref name="stop"/> does, and checks what the next start pays.</summary>
    public void CheckRestart(string cause, Action stop, Action start)
    {
        Record(cause);
        bool atRest = !isForgotten && IsAtRest();
        stop();
        Holdings disk = Holdings.OnDisk(game.DataFolder);
        // The player's quit pays what a screen still holds, such as a chest waiting on the prize it brought, as a
        // start would.
        if (atRest && !disk.IsStartOf(last))
            Fail($"Once the game stopped ({cause}), the saves hold {disk} while the game held {last}");
        start();
        CheckStart(disk, cause);
    }

    /// <summary>The game started again by itself, as after a testers' option that ends it.</summary>
    public void CheckStartFrom(Holdings disk) => CheckStart(disk, "a start after the game quit");

    private void CheckStart(Holdings disk, string cause)
    {
        Holdings start = Holdings.Now;
        if (!start.IsStartOf(disk))
            Fail($"The start after {cause} paid what was not owed, or lost what was: {disk}, then {start}");
        (last, isForgotten) = (start, false);
    }

    private bool IsAtRest()
    {
        bool atRest =
            !game.World.Scenes.IsBusy && game.World.Scenes.FindAll<ISettles>().TrueForAll(each => each.IsSettled);
        Counts = (Counts.Checked + 1, Counts.Busy + (atRest ? 0 : 1));
        return atRest;
    }

    private void Fail(string fault) =>
        throw new PlaytestException(
            $"{fault}. Changes before: {(changes.Count == 0 ? "none" : string.Join("; ", changes))}"
        );
}
