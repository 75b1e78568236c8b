using Tovik.Game.Modes.Events;
using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>Shown once the tickets are spent: the pack of twenty, and the time to the free ones of tomorrow.</summary>
public sealed class TicketOffer : Column
{
    private readonly Action<int>? addTickets;
    private readonly PurchaseButtonGroup pack = new(width: 420, height: 120) { Name = "Tickets" };
    private readonly CounterPill countdown = new(Theme.Icon("hourglass-not-done"), width: 420, height: 84);
    private long shownSecond = -1;

    /// <param name="addTickets">Whose tickets the pack adds to: the summer event's unless another event says.</param>
    public TicketOffer(Action<int>? addTickets = null)
    {
        this.addTickets = addTickets;
        Spacing = 12;
        Add(
            new Row(new Image(TicketArt.Picture, 110), new Heading($"x{EventTickets.PackTickets}", 56), pack)
            {
                Spacing = 18,
            }
        );
        Countdown = Add(new Row(new Heading("Free tickets in", 42), countdown) { Spacing = 16 });
    }

    /// <summary>The time to tomorrow's free tickets, which an event's map may bring in apart from the pack.</summary>
    public Widget Countdown { get; }

    /// <summary>Binds the pack, whose tickets are added in the frame that sells it.</summary>
    /// <param name="granted">Runs once the pack's thanks close.</param>
    public void Bind(Action granted) =>
        pack.SetButton(EventTickets.PackId, granted, payout: () =>
            (addTickets ?? SummerEventSystem.Instance.AddTicket)(EventTickets.PackTickets)
        );

    /// <summary>Written when its second changes, so that a waiting offer makes no new text every frame.</summary>
    protected override void OnFrame()
    {
        TimeSpan left = EventTickets.UntilRefill;
        long second = (long)left.TotalSeconds;
        if (second == shownSecond)
            return;
        shownSecond = second;
        countdown.Label.Show(EventTickets.Countdown(left));
    }
}
