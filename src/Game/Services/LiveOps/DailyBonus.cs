/*
 * Names the bonus that ILiveOpsListener.OnDailyRewardAvailable announces together with a day
 * number.
 */
namespace Tovik.Game.Services.LiveOps;

public sealed record DailyBonus(string Name);
