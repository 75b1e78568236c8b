using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Meta.CakeDecoration.Entry;

/// <summary>Binds a countdown label to the area under way: its cool-down once given up, else its own time.</summary>
public static class DecorationCountdown
{
    /// <summary>Whether there was an area to bind to.</summary>
    public static bool Bind(TimeWriter writer)
    {
        if (CakeDecorationSystem.Existing is not { adventureSOs.Count: > 0 } decoration)
            return false;
        CountdownLook.Bind(writer, decoration.GetActiveAdventure());
        return true;
    }

    /// <summary>
    /// Whether the area's clock has been started: the decoration page's start popup starts it, the home page's does
    /// not, and a clock never started has no time to show.
    /// </summary>
    public static bool HasStarted(AdventureDefinition area) =>
        (area.Data.isFailed ? area.tryActivetimeData : area.timeData).Data
            is { eventStartSinceEpoch: > 0 }
                or { eventComplete: true };

    /// <summary>The clock of the area under way has been started.</summary>
    public static bool Runs =>
        CakeDecorationSystem.Existing is { adventureSOs.Count: > 0 } decoration
        && HasStarted(decoration.GetActiveAdventure());

    /// <summary>Every area of the order is decorated.</summary>
    public static bool AllDone => CakeDecorationSystem.Existing is { AllCompleted: true };
}
