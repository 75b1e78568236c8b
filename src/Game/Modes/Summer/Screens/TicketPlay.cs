using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Events;

namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>
/// The Play buttons of an event's map: a ticket is torn and the level starts after it, a video starts it at once. One
/// level starts at a time, so a second press while one is starting spends nothing, and nothing else can be pressed
/// until it has started: a map closed on its way into a level would leave that level to start under whatever the
/// player opened next.
/// </summary>
/// <param name="refreshTickets">Shows the ticket just spent.</param>
public sealed class TicketPlay(Func<IEventSystem> events, Action refreshTickets)
{
    private const float TicketStartDelay = 0.5f;
    private const float VideoStartDelay = 0.1f;

    /// <summary>A level is about to start.</summary>
    public bool IsStarting { get; private set; }

    public void WithTicket()
    {
        if (IsStarting || !events().OnUsedTicket())
            return;
        IsStarting = true;
        refreshTickets();
        Ui.Get<SummerEventTicketUIController>().ShowThen(() => StartLevelAfter(TicketStartDelay));
    }

    public void AfterVideo()
    {
        if (IsStarting)
            return;
        IsStarting = true;
        StartLevelAfter(VideoStartDelay);
    }

    /// <summary>The map lets go before the level asks it to close.</summary>
    private void StartLevelAfter(float seconds) => InputLock.For(seconds, () =>
        {
            IsStarting = false;
            events().PlayLevel();
        });
}
