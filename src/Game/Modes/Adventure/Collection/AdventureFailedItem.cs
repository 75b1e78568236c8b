/*
 * Card for a failed adventure, counting down its retry clock. The constructor attaches a
 * TimeWriter to the pill's label, and SetItem points that writer at the adventure's retry time.
 */
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Collection;

/// <summary>An adventure given up, with the time until it can be tried again.</summary>
public sealed class AdventureFailedItem : AdventureCard
{
    public const string Over = "00:00:00";
    private readonly CounterPill time = new(Theme.Icon("hourglass-not-done"), "", width: 300, height: 76);

    public AdventureFailedItem()
        : base(Tone.Quiet)
    {
        timeWriter = time.Attach(new TimeWriter(time.Label));
        Body.With(new Caption("Try again in", 44), time);
    }

    public TimeWriter timeWriter { get; }
    public Label timeText => time.Label;

    public void SetItem(AdventureDefinition adventure)
    {
        SetCover(adventure, open: false);
        TimeData retry = adventure.tryActivetimeData;
        timeWriter.SetWriteType(CountdownLook.For(retry));
        timeWriter.SetTimeData(retry);
        // Written after the writer has its data, so a finished clock reads as zeros whatever the
        // writer put there.
        if (retry.Data.eventComplete)
            timeText.Text = Over;
    }
}
