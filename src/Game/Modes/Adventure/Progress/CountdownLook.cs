namespace Tovik.Game.Modes.Adventure.Progress;

/// <summary>How the adventures' countdown labels write their time: a clock, or days and a clock.</summary>
public static class CountdownLook
{
    public const int ClockOnly = 0;
    public const int DaysAndClock = 3;

    /// <summary>A clock for a countdown of less than a day, days and a clock for a longer one.</summary>
    public static int For(TimeData timer) =>
        TimeData.CalcSecondsToTime(timer.eventTotalSeconds).Days < 1 ? ClockOnly : DaysAndClock;

    /// <summary>The start popup and the running adventure's card count a countdown of one whole day still as a
    /// clock.</summary>
    public static int UpToADay(TimeData timer) =>
        timer.eventTotalSeconds / TimeHelper.SecondsPerDay <= 1 ? ClockOnly : DaysAndClock;

    /// <summary>A label on an adventure's clock: its retry once given up, else its own time.</summary>
    public static void Bind(TimeWriter writer, AdventureDefinition adventure)
    {
        TimeData timer = adventure.Data.isFailed ? adventure.tryActivetimeData : adventure.timeData;
        writer.SetWriteType(For(timer));
        writer.SetTimeData(timer);
    }
}
