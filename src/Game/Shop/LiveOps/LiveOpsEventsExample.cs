/*
 * Logs the day of an available daily bonus, then passes the bonus and the day to the event's
 * subscribers, if there are any.
 */
using Tovik.Game.Services.LiveOps;

namespace Tovik.Game.Shop.LiveOps;

public sealed class LiveOpsEventsExample : ILiveOpsListener
{
    public event Action<DailyBonus, int>? OnDailyRewardAvailableEvent;

    public void OnDailyRewardAvailable(DailyBonus bonus, int day)
    {
        Log.Info($"=> OnDailyRewardAvailable: {day}");
        OnDailyRewardAvailableEvent?.Invoke(bonus, day);
    }
}
