using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Levels;

namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>A summer level is lost: try it again for a ticket or a video, buy tickets once they are spent, or go back to the map.</summary>
public sealed class SummerEventLevelFailedController : EventLevelFailedPopup
{
    private readonly TicketOffer _eventTicketBtn;

    public SummerEventLevelFailedController()
        : this(new TicketOffer()) { }

    private SummerEventLevelFailedController(TicketOffer offer)
        : base(UIType.SummerEventLevelFailed, GameMode.SummerEvent, belowVideo: offer, showsStarGoals: true) =>
        _eventTicketBtn = offer;

    protected override IEventSystem Event => SummerEventSystem.Instance;

    protected override LevelManager? Level => SummerEventManager.Existing;

    /// <summary>The offer's pack shows the tickets it adds at once.</summary>
    protected override void OnSetUp()
    {
        _eventTicketBtn.Bind(RefreshTickets);
        RefreshTickets();
    }

    protected override void OnTicketsShown(bool spent) => _eventTicketBtn.Active = spent;
}
