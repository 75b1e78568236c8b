using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Entry;

/// <summary>Binds a countdown label to the adventure under way: its retry once given up, else its own time.</summary>
public static class AdventureCountdown
{
    /// <summary>Whether there was an adventure to bind to.</summary>
    public static bool Bind(TimeWriter writer)
    {
        if (AdventureSystem.Existing is not { adventureSOs.Count: > 0 } adventures)
            return false;
        CountdownLook.Bind(writer, adventures.GetActiveAdventure());
        return true;
    }

    /// <summary>
    /// A countdown's writer is enabled after the button that holds it, and shows a clock that has not started as run
    /// out; bound again once the frame's calls are over, before it is drawn, an adventure not yet begun shows its whole
    /// length.
    /// </summary>
    public static IEnumerator<Wait> AfterTheWriter(Action bind)
    {
        yield return Wait.EndOfFrame;
        bind();
    }

    /// <summary>Every adventure of the order of play is done.</summary>
    public static bool AllDone =>
        AdventureSystem.Existing?.adventureSOsOrderedList.TrueForAll(adventure => adventure.IsCompleted) == true;
}
