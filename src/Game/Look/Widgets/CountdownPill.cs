namespace Tovik.Game.Look.Widgets;

/// <summary>An hourglass with the time that a countdown has left.</summary>
public sealed class CountdownPill : CounterPill
{
    /// <param name="format">A clock for a countdown of a day at most; one that runs longer shows its days too.</param>
    public CountdownPill(
        TimeData timer,
        float width,
        float height,
        TimeWriter.WriteType format = TimeWriter.WriteType.TimeNumber
    )
        : base(Theme.Icon("hourglass-not-done"), width: width, height: height) =>
        Attach(new TimeWriter(Label, format) { timeData = timer });
}
