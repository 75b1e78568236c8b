namespace Tovik.Game.Modes.Journey.Progress;

/// <summary>The boosters used in a won level, for its report.</summary>
public readonly record struct LevelBoosterCounts(int Hammer, int Refresh, int Drag, int SuperHammer)
{
    public EventData AsEventData() =>
        new()
        {
            ["booster_used"] = new
            {
                hammer = Hammer,
                shuffle = Refresh,
                drag = Drag,
                superHammer = SuperHammer,
            },
        };
}
