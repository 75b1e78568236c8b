namespace Tovik.Game.Meta.BattlePass;

/// <summary>The time a track has left, in days, hours and minutes: a summer track runs for a year.</summary>
public static class PassCountdown
{
    public static CounterPill Pill(BattlePassData track, float width = 380, float height = 80)
    {
        var pill = new CounterPill(Theme.Icon("hourglass-not-done"), width: width, height: height);
        pill.Attach(new TimeWriter(pill.Label, TimeWriter.WriteType.DayHourMinute) { timeData = track.timeData });
        return pill;
    }
}
