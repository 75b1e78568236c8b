using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Levels;

namespace Tovik.Game.Modes.Patrick.Screens;

/// <summary>
/// A clover level is lost, with no offer to go on: try it again for a ticket, or for a video once they are spent, or
/// go back to the map. It counts down to the player's next midnight.
/// </summary>
public sealed class PatrickEventLevelFailedController : EventLevelFailedPopup
{
    private readonly CounterPill _timeWriter;

    public PatrickEventLevelFailedController()
        : this(new CounterPill(Theme.Icon("hourglass-not-done"), width: 420, height: 84)) { }

    private PatrickEventLevelFailedController(CounterPill timeWriter)
        : base(
            UIType.PatrickEventLevelFailed,
            GameMode.PatrickEvent,
            aboveRetry: new Row(new Heading("Next day in", 42), timeWriter) { Spacing = 16 }
        ) => _timeWriter = timeWriter;

    /// <summary>The time to the player's own midnight, as the clock on the popup shows it.</summary>
    public static TimeSpan UntilLocalMidnight => Clock.LocalNow.Date.AddDays(1) - Clock.LocalNow;

    protected override IEventSystem Event => PatrickEventSystem.Instance;

    protected override LevelManager? Level => PatrickEventManager.Existing;

    protected override void OnFrame() => _timeWriter.Label.Show(EventTickets.Countdown(UntilLocalMidnight));
}
