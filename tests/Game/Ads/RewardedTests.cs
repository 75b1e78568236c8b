namespace Tovik.Tests.Game.Ads;

public sealed class RewardedTests
{
    private static int Coins => Saves.Core.Data.TotalCoin;

    [Fact]
    public void TheStartingTicketPaysOnceAndLocksTheScreenMeanwhile()
    {
        using var game = Playtester.AtHome();
        int before = Coins;
        game.TapAndSettle("Free Coins");
        Assert.Contains("Use", game.VisibleTexts());

        game.Tap("Watch");
        Assert.False(adsManager.Instance.showRewarded("earn_coin", 1, () => Assert.Fail("A second request paid.")));
        game.Wait(1.9f);
        Assert.Empty(game.PressableButtons());
        Assert.Equal(before, Coins);
        game.Settle();

        Assert.Equal((before + 100, 0), (Coins, Saves.Core.Data.TotalSkipTicket));
        Assert.Empty(Outside.Events.Named("rv_show"));
        game.TapAndSettle("Free Coins");
        Assert.DoesNotContain("Use", game.VisibleTexts());
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndPays()
    {
        using var game = Playtester.AtHome(() => Saves.Core.Data.TotalSkipTicket = 0);
        int before = Coins;
        game.TapAndSettle("Free Coins");

        game.TapAndSettle("Watch");
        Assert.True(game.World.IsInBackground);
        game.TapAndSettle("Close");
        game.Ads.FailingDisplays.Add(AdFormat.Rewarded);
        game.TapAndSettle("Watch");
        Assert.Equal(before, Coins);

        game.Ads.FailingDisplays.Clear();
        game.Tap("Watch");
        game.WatchAd();
        Assert.Equal(before + 100, Coins);
        Assert.Single(Outside.Events.Named("rv_collect_earn_coin"));
        Assert.Single(Outside.Events.Named("watch_rewarded_2"));
        Assert.Equal(90, Saves.AdsSettings.Data.interBeetweenTime);
    }

    [Fact]
    public void FailedLoadsBackOffAndTheButtonWaitsForThem()
    {
        using var game = Playtester.AtHome(() => Saves.Core.Data.TotalSkipTicket = 0);
        List<float> failures = [];
        game.Ads.LoadFailed += _ => failures.Add(Time.Now);
        game.Ads.FailingLoads.Add(AdFormat.Rewarded);
        adsManager.Instance.showRewarded("earn_coin", 1, null);
        game.WatchAd();
        game.TapAndSettle("Free Coins");
        Assert.False(game.CanTap("Watch"));

        game.WaitUntil(() => failures.Count == 8, timeout: 200);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (a, b) => Maths.RoundToInt(b - a)));

        game.Ads.FailingLoads.Clear();
        game.Wait(65);
        game.Tap("Watch");
        Assert.True(game.IsAdShowing);
    }

    [Fact]
    public void AFirstWeekMilestoneGoesOutOnceOnTheCallAfterItWasReached()
    {
        using var game = Playtester.AtHome();
        int[] sent = [.. new[] { 3000, 600, 1, 1 }.Select(Earn)];
        Assert.Equal([0, 0, 1, 1], sent);

        game.Clock.Advance(8 * TimeHelper.SecondsPerDay);
        CustomMetricsManager.Instance.CheckPowerUpsEvent();
        Assert.Equal(0, Saves.CustomMetrics.Data.Count12powerups_7d);

        static int Earn(int coins)
        {
            Saves.Core.EarnCoin(coins, EconomyTop.Mission);
            return Outside.Events.Named("coins_7d_3500").Count;
        }
    }
}
