/*
 * Plays rewarded videos and the skip tickets that stand in for them. A request to the ads manager
 * spends a ticket if one is left and otherwise shows a video; either way the reward comes later,
 * so the tests settle or wait before reading the wallet. Setup that zeroes the tickets forces the
 * video path. KillAndRestart drops whatever has not reached the disk, and the event log shows
 * which ads were reported.
 */
using Tovik.Game.Ads;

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
        // The ticket pays only after a delay. No button may be pressed until then, or a second tap
        // could spend or ask again.
        game.Wait(1.9f);
        Assert.Empty(game.PressableButtons());
        Assert.Equal(before, Coins);
        game.Settle();

        Assert.Equal((before + 100, 0), (Coins, Saves.Core.Data.TotalSkipTicket));
        // A ticket is not a video, so it must not be reported as one.
        Assert.Empty(Outside.Events.Named("rv_show"));
        game.TapAndSettle("Free Coins");
        Assert.DoesNotContain("Use", game.VisibleTexts());
    }

    /// <summary>The ticket pays what it was spent for; a request right after it, with no ticket left, is a video.</summary>
    [Fact]
    public void ARequestRightAfterATicketShowsAVideoAndEachPaysItsOwn()
    {
        using var game = Playtester.AtHome();
        List<string> paid = [];
        // The result tells the two paths apart: true when a ticket is spent, false when a video is
        // needed.
        Assert.True(adsManager.Instance.showRewarded("earn_coin", 1, () => paid.Add("ticket")));
        Assert.False(adsManager.Instance.showRewarded("spin_daily_spin", 1, () => paid.Add("video")));
        game.WaitUntil(() => game.IsAdShowing, "the second request's video");

        game.WatchAd();
        game.Settle();
        // Sorted, because the test asks only that each reward is paid once and not which comes
        // first.
        Assert.Equal(["ticket", "video"], paid.Order());
        Assert.Single(Outside.Events.Named("rv_show_spin_daily_spin"));
        Assert.Equal(0, Saves.Core.Data.TotalSkipTicket);
    }

    /// <summary>A reward that saves nothing of the wallet, such as one video of a pack that takes two, still spends it.</summary>
    [Fact]
    public void ATicketReachesTheDiskWithItsRewardWhateverTheRewardSaves()
    {
        using var game = Playtester.AtHome(() => Saves.Core.Data.TotalSkipTicket = 2);
        bool paid = false;
        // This reward changes nothing but a local flag, so it gives the wallet no reason to be
        // saved; spending the ticket has to do that.
        adsManager.Instance.showRewarded("earn_coin", 1, () => paid = true);
        game.WaitUntil(() => paid, "the ticket's reward");
        game.KillAndRestart();

        Assert.Equal(1, Saves.Core.Data.TotalSkipTicket);
    }

    [Fact]
    public void GrantedTicketsReachTheDiskWithTheirGrant()
    {
        using var game = Playtester.AtHome(() => Saves.Core.Data.TotalSkipTicket = 0);
        World.Current.Shared<ItemGrants>().Give(ItemType.SkipTicket, 2);
        // One step is all the grant gets before the kill, so it cannot rely on a later save.
        game.Step();
        game.KillAndRestart();

        Assert.Equal(2, Saves.Core.Data.TotalSkipTicket);
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndPays()
    {
        using var game = Playtester.AtHome(() => Saves.Core.Data.TotalSkipTicket = 0);
        int before = Coins;
        game.TapAndSettle("Free Coins");

        game.TapAndSettle("Watch");
        Assert.True(game.World.IsInBackground);
        // Closed before its end, the video pays nothing, and the next one fails to display and
        // pays nothing either.
        game.TapAndSettle("Close");
        game.Ads.FailingDisplays.Add(AdFormat.Rewarded);
        game.TapAndSettle("Watch");
        Assert.Equal(before, Coins);

        game.Ads.FailingDisplays.Clear();
        game.Tap("Watch");
        game.WatchAd();
        Assert.Equal(before + 100, Coins);
        Assert.Single(Outside.Events.Named("rv_collect_earn_coin"));
        // The video closed early was the first and this one is the second. The failed display is
        // not counted.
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
        // This video was loaded before loads began to fail, so it still shows; loading the next
        // one starts the row of failures.
        game.WatchAd();
        game.TapAndSettle("Free Coins");
        Assert.False(game.CanTap("Watch"));

        // Eight failures give seven gaps. They double from 2 up to 64 seconds, stay there, and add
        // up to 190, within the 200 allowed.
        game.WaitUntil(() => failures.Count == 8, timeout: 200);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (a, b) => Maths.RoundToInt(b - a)));

        game.Ads.FailingLoads.Clear();
        // Longer than the largest gap of 64, so at least one more attempt falls within the wait
        // and succeeds.
        game.Wait(65);
        game.Tap("Watch");
        Assert.True(game.IsAdShowing);
    }

    /// <summary>
    /// The number is the count before the ad, so 9 makes it the tenth. 110 is no milestone though
    /// it ends in a zero, and for videos the third and the fifth are milestones while the fourth is
    /// not.
    /// </summary>
    [Theory]
    [InlineData(false, 9, "interstitial_show watch_interstitial watch_interstitial_10 interstitial_show_10")]
    [InlineData(false, 109, "interstitial_show watch_interstitial")]
    [InlineData(true, 2, "rv_show_earn_coin rv_show rv_show_3 watch_rewarded_3")]
    [InlineData(true, 3, "rv_show_earn_coin rv_show")]
    [InlineData(true, 4, "rv_show_earn_coin rv_show watch_rewarded_5 rv_show_5")]
    public void EachShownAdReportsItsCountAndItsMilestones(bool isRewarded, int before, string expected)
    {
        using var game = Playtester.AtHome(() => Saves.Core.Data.TotalSkipTicket = 0);
        StoredSettings.Set(isRewarded ? "watchedRvCount" : "watchedIntersCount", before);
        // Called after the stored count is set, so that the manager goes on from it and not from
        // the one it had at the start.
        adsManager.Instance.SetTimes();
        // Remembers how much was logged before the ad, so that events from the start of the game
        // are left out.
        int seen = Outside.Events.Read().Count;
        if (isRewarded)
            adsManager.Instance.showRewarded("earn_coin", 1, null);
        else
            adsManager.Instance.showInterstitial("JourneyHome");
        game.WatchAd();

        List<LoggedEvent> shown = [.. Outside.Events.Read().Skip(seen).Where(IsCount)];
        // Compares the order as well as the names.
        Assert.Equal(expected.Split(' '), shown.Select(entry => entry.Name));
        Assert.All(shown.Where(entry => entry.Data["count"] is not null), entry =>
            Assert.Equal($"{before + 1}", $"{entry.Data["count"]}")
        );

        static bool IsCount(LoggedEvent entry) =>
            entry.Name.StartsWith("rv_show")
            || entry.Name.StartsWith("interstitial_show")
            || entry.Name.StartsWith("watch_");
    }

    [Fact]
    public void AFirstWeekMilestoneGoesOutOnceOnTheCallAfterItWasReached()
    {
        using var game = Playtester.AtHome();
        // The calls run in this order: 3000 + 600 passes 3500 on the second, yet the event goes
        // out on the third, and the fourth does not repeat it.
        int[] sent = [.. new[] { 3000, 600, 1, 1 }.Select(Earn)];
        Assert.Equal([0, 0, 1, 1], sent);

        // Eight days put the player past the first week, and a check made then must leave the
        // seven-day count at zero.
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
