/*
 * Receives the daily reward notice from the live-ops client, which is given this listener in
 * LiveOpsConfig.
 */
namespace Tovik.Game.Services.LiveOps;

public interface ILiveOpsListener
{
    void OnDailyRewardAvailable(DailyBonus bonus, int day);
}
