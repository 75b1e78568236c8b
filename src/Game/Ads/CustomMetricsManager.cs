/*
 * Counts play minutes, interstitials, power-ups and coins towards fixed goals and reports each
 * goal once. The public checks pass their own saved counter and flag by reference to Count, which
 * does the work. Coins arrive through the CoinsEarned event and minutes through the frame timer,
 * while the other two checks wait to be called.
 */
namespace Tovik.Game.Ads;

/// <summary>Four milestones of a player's first week. Each is sent once, by the first call after it was reached.</summary>
public sealed class CustomMetricsManager : Singleton<CustomMetricsManager>
{
    private const int LastDay = 7;
    private const int MinutesPerCheck = 5;

    private float timer;

    private static CustomMetrics Metrics => Saves.CustomMetrics.Data;

    public void CheckSessionTimesEvent() =>
        Count(
            "token700m_sessions_7d",
            ref Metrics.Count700m_sessions_7d,
            ref Metrics.Fired700m_sessions_7d,
            goal: 700,
            MinutesPerCheck
        );

    public void CheckWatchInsterstialEvent() =>
        Count("INT_shown_7d_65", ref Metrics.Count65INT_shown_7d, ref Metrics.Fired65INT_shown_7d, goal: 65);

    public void CheckPowerUpsEvent() =>
        Count("powerups_7d_12", ref Metrics.Count12powerups_7d, ref Metrics.Fired12powerups_7d, goal: 12);

    public void CheckEarnCoinEvent(int value) =>
        Count("coins_7d_3500", ref Metrics.Count3500_coins_7d, ref Metrics.Fired3500_coins_7d, goal: 3500, value);

    protected override void OnCreated() => Saves.Core.CoinsEarned += CheckEarnCoinEvent;

    protected override void OnDestroyed() => Saves.Core.CoinsEarned -= CheckEarnCoinEvent;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer < MinutesPerCheck * TimeHelper.SecondsPerMinute)
            return;
        timer = 0;
        CheckSessionTimesEvent();
    }

    /// <summary>
    /// The goal is tested before the increment is added, so the call that reaches it only stores
    /// the sum: from 3400 coins, earning 200 stores 3600, and the next call sends the milestone
    /// without adding its own value.
    /// </summary>
    private static void Count(string milestone, ref int counter, ref bool fired, int goal, int increment = 1)
    {
        if (fired || Saves.Core.Data.TotalDateFromStarts().Days > LastDay)
            return;
        fired = counter >= goal;
        if (fired)
            AttributionEventTokens.Track(milestone);
        else
            counter = int.CreateSaturating((long)counter + increment);
        Saves.CustomMetrics.SaveData();
    }
}
