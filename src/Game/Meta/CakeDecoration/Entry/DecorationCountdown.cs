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

    /// <summary>Every area of the order is decorated.</summary>
    public static bool AllDone => CakeDecorationSystem.Existing is { AllCompleted: true };
}
