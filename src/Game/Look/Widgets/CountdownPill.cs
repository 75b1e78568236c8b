namespace Tovik.Game.Look.Widgets;

/// <summary>An hourglass with the time that a countdown has left.</summary>
public sealed class CountdownPill : CounterPill
{
    public CountdownPill(TimeData timer, float width, float height)
        : base(Theme.Icon("hourglass-not-done"), width: width, height: height) =>
        Attach(new TimeWriter(Label) { timeData = timer });
}
