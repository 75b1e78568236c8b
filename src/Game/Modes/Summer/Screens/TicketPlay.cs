using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Events;

namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>
/// The Play buttons of an event's map: a ticket is torn and the level starts after it, a video starts it at once. One
/// level starts at a time, so a second press while one is starting spends nothing.
/// </summary>
/// <param name="owner">The map, whose delayed call starts the level.</param>
/// <param name="refreshTickets">Shows the ticket just spent.</param>
public sealed class TicketPlay(Behaviour owner, Func<IEventSystem> events, Action refreshTickets)
{
    private const float TicketStartDelay = 0.5f;
    private const float VideoStartDelay = 0.1f;

    /// <summary>A level is about to start.</summary>
    public bool IsStarting { get; private set; }

    public void WithTicket()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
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
    private void StartLevelAfter(float seconds) => owner.After(seconds, () =>
        {
            IsStarting = false;
            events().PlayLevel();
        });
}
