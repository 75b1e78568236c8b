/*
 * Plays full-screen ads, the banner and ad-free time through the running game. Each test starts a
 * Playtester, often with saved data set beforehand, lets game time pass, and then asks the ads
 * manager whether a break is ready or makes it show one. Displays that fail are switched on
 * through the fake ads, to show that play resumes and callbacks run either way. Restarts and
 * absences check what is kept on disk and which clock the time follows.
 */
using Tovik.Game.Ads;
using Tovik.Game.Ads.AdFree;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Normal;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Ads;

public sealed class InterstitialTests
{
    private static adsManager Ads => adsManager.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEndlessBreakComesByTimeAndMovesAndAlwaysResumesPlay(bool displayFails)
    {
        using var game = Playtester.InEndlessGame();
        (Saves.Score.Data.score, Saves.Score.Data.AllTimeHighScore) = (100, 100);
        // Time and moves must both be reached. 14 moves at the start are refused for time, and 13
        // after 60 seconds are refused for moves; the increment below then meets both.
        Saves.Core.Data.moveCountForInterstitial = 14;
        Assert.False(Ads.IsInterstitialReady("level_ad_break"));
        game.Wait(60);
        Saves.Core.Data.moveCountForInterstitial = 13;
        Assert.False(Ads.IsInterstitialReady("level_ad_break"));
        if (displayFails)
            game.Ads.FailingDisplays.Add(AdFormat.Interstitial);

        Saves.Core.Data.moveCountForInterstitial++;
        // The break's notice comes in quietly.
        int chimes = 0;
        FeedbackController.Instance.Coin.OnPlay += () => chimes++;
        GameManager.Instance.Interruptions.checkAds();
        game.Wait(1);
        Assert.Equal((true, 0), (game.ShownScreens().Contains(UIType.AdBreakUI), chimes));
        Assert.Equal(GameState.Paused, gsm.CurrentState);
        // A failed display has no ad to watch, so the game must close the notice and resume by
        // itself.
        if (!displayFails)
            game.WatchAd();
        game.Settle();

        Assert.Equal(GameState.Playing, gsm.CurrentState);
        Assert.DoesNotContain(UIType.AdBreakUI, game.ShownScreens());
        // Only an ad that was shown starts the wait again. After a failed display the time still
        // counts as reached.
        Assert.Equal(displayFails, Ads.InterstitialTimeReached());
    }

    /// <summary>No mode lets breaks come back to back: each waits its own least time after the start and after an ad.</summary>
    [Theory]
    [InlineData(GameMode.Challenges)]
    [InlineData(GameMode.SummerEvent)]
    [InlineData(GameMode.PatrickEvent)]
    public void TheHardLevelsAndTheEventsWaitTheHardLevelsTimeBetweenBreaks(GameMode mode)
    {
        using var game = Playtester.AtHome();
        int gap = Saves.AdsSettings.Data.hardModeMinIntersTimer;
        Assert.False(Ads.InterstitialTimeReached(mode));
        // One second over the gap, so that the wait does not end exactly on the limit.
        game.Wait(gap + 1);
        Assert.True(Ads.InterstitialTimeReached(mode));
        Ads.showInterstitial("AdventureFailed");
        game.WatchAd();
        Assert.False(Ads.InterstitialTimeReached(mode));
    }

    [Fact]
    public void AFailedDisplayCallsBackOnceAndNoLaterAdCallsAgain()
    {
        using var game = Playtester.AtHome();
        int calls = 0;
        game.Ads.FailingDisplays.Add(AdFormat.Interstitial);
        Ads.ShowInterWithCallBack("level_up", _ => calls++);
        game.Settle();
        // The callback runs although no ad appeared, because whoever asked is waiting for it to go
        // on.
        Assert.Equal(1, calls);

        game.Ads.FailingDisplays.Clear();
        // A callback left in place after the failure would run again when this unrelated ad
        // closes.
        Ads.showInterstitial("JourneyHome");
        // The ad's close button does not come at once, so there is nothing to tap before the first
        // second is over.
        game.Wait(0.9f);
        Assert.False(game.CanTap("Close"));
        game.WatchAd();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void TheBannerShowsFromTheTenthMoveAndOnlyDuringPlay()
    {
        using var game = Playtester.InEndlessGame();
        // One move below the limit and then the limit itself, in the same game, so the second
        // request must not be spoiled by the refused first.
        foreach ((int moves, bool shown) in new[] { (9, false), (10, true) })
        {
            Saves.Core.Data.MoveCountInCurrentGame = moves;
            Ads.showBanner("in_game_banner");
            game.Settle();
            Assert.Equal(shown, game.Ads.IsBannerShown);
        }
        game.TapAndSettle("Pause");
        Assert.False(game.Ads.IsBannerShown);
        game.TapAndSettle("Remove Ads");
        // The restart shows that the purchase was saved and not merely held in memory.
        game.Restart();
        game.Settle();
        Assert.True(Ads.AllIntersDisabled());
    }

    [Fact]
    public void AdFreeTimeHoldsAdsBackAndRunsDownOnlyWhileTheGameRuns()
    {
        using var game = Playtester.AtHome(options: PlaytestOptions.WithHardBreaksAtOnce);
        NoAdsTimeManager.Instance.AddTime(168);
        game.Wait(10.5f);
        game.Restart(secondsAway: 500);
        game.Settle();
        // About 10.5 seconds of play are taken off, plus the settling. Had the 500 seconds away
        // counted, the difference would be far above 20.
        Assert.InRange(168 * 3600 - Saves.NoAdsTime.Data.NoAdsRemainingSecond, 10, 20);
        Assert.Contains(game.VisibleTexts(), text => text.StartsWith("167:59:"));
        Assert.False(Ads.IsInterstitialReady("AdventureFailed", GameMode.Challenges));

        // An unknown pack must not keep the end screen from opening when the time runs out.
        Saves.NoAdsTime.Data.productIds = ["no such pack"];
        NoAdsTimeManager.Instance.DebugTenSeconds();
        game.Wait(11);
        Assert.Contains(UIType.AdBlockOver, game.ShownScreens());
        Assert.True(Ads.IsInterstitialReady("AdventureFailed", GameMode.Challenges));
    }

    /// <summary>
    /// The bubbles show the whole seconds left as the time runs down by the frame, and a period of years, whose saved
    /// seconds lie several apart, runs down all the same.
    /// </summary>
    [Fact]
    public void AdFreeTimeRunsDownByTheFrameHoweverLongThePeriod()
    {
        using var game = Playtester.AtHome();
        NoAdsTimeManager.Instance.AddTime(2);
        game.Wait(10.5f);
        // 7200 - 10.5 = 7189.5 seconds. The bubble drops the half and shows 7189, which is
        // 01:59:49.
        Assert.InRange(Saves.NoAdsTime.Data.NoAdsRemainingSecond, 7189.4f, 7189.6f);
        Assert.Contains("01:59:49", game.VisibleTexts());

        // Two years are 63,072,000 seconds, where neighbouring floats lie 4 apart. Taking off one
        // frame's fraction of a second directly would change nothing, so small amounts have to be
        // gathered first.
        NoAdsTimeManager.Instance.AddTime(2 * 365 * 24);
        float left = Saves.NoAdsTime.Data.NoAdsRemainingSecond;
        game.Wait(10.5f);
        // The saved value can only move in steps of 4, hence the wide range around 10.5.
        Assert.InRange(left - Saves.NoAdsTime.Data.NoAdsRemainingSecond, 6, 15);
    }

    /// <summary>
    /// Time set afresh runs down from what it was set to: what a period of years had still to take off, below the
    /// grain of its saved seconds, goes with it.
    /// </summary>
    [Fact]
    public void AdFreeTimeSetAfreshRunsDownFromWhatItWasSetTo()
    {
        using var game = Playtester.AtHome();
        NoAdsTimeManager.Instance.AddTime(2 * 365 * 24);
        // 1.9 seconds are too few to show in a float of this size, so they are still owed when the
        // time is set again.
        game.Wait(1.9f);
        NoAdsTimeManager.Instance.DebugTenSeconds();
        game.Wait(0.5f);
        // 10 - 0.5 = 9.5. If the 1.9 seconds still owed were carried over, about 7.6 would be
        // left.
        Assert.InRange(Saves.NoAdsTime.Data.NoAdsRemainingSecond, 9.4f, 9.6f);
    }

    /// <summary>Time held while the switch is off waits for a run that starts with it on, and runs down only then.</summary>
    [Fact]
    public void AdFreeTimeSwitchedOnAfterTheStartHoldsAdsBackAndWaitsForTheNextRun()
    {
        string config = Path.GetTempFileName();
        File.WriteAllText(
            config,
            """{ "adsCreditSystemActive": false, "adsSettings": { "hardModeMinIntersTimer": 0 } }"""
        );
        using var game = Playtester.AtHome(
            () =>
            {
                // Saved before the game starts, so the run finds an hour of ad-free time while its
                // configuration has the switch off.
                Saves.NoAdsTime.Data.NoAdsRemainingSecond = Saves.NoAdsTime.Data.NoAdsTotalSecond = 3600;
                Saves.NoAdsTime.SaveData();
            },
            new PlaytestOptions { ConfigFile = config }
        );
        game.Wait(5);
        Assert.Equal(3600, Saves.NoAdsTime.Data.NoAdsRemainingSecond);
        // With the least time set to 0 nothing else holds the break back, so the answer depends on
        // the ad-free time alone.
        Assert.True(Ads.IsInterstitialReady("AdventureFailed", GameMode.Challenges));

        // Switched on in the middle of a run, the time holds ads back from now on, but its
        // countdown does not start.
        Saves.NoAdsTime.Data.NoAdsTimeActive = true;
        game.Wait(5.5f);
        Assert.Equal(3600, Saves.NoAdsTime.Data.NoAdsRemainingSecond);
        Assert.False(Ads.IsInterstitialReady("AdventureFailed", GameMode.Challenges));

        // The new text is picked up by the restart, so this run begins with the switch on and the
        // countdown goes.
        File.WriteAllText(config, """{ "adsCreditSystemActive": true }""");
        game.Restart();
        game.Settle();
        float left = Saves.NoAdsTime.Data.NoAdsRemainingSecond;
        game.Wait(5.5f);
        Assert.InRange(left - Saves.NoAdsTime.Data.NoAdsRemainingSecond, 5, 6);
        File.Delete(config);
    }

    [Theory]
    [InlineData(80, false)]
    [InlineData(91, true)]
    public void ALongAbsenceIsGreetedWithOneAppOpenAd(int secondsAway, bool expected)
    {
        // The two absences lie on either side of the limit, 80 seconds below it and 91 above.
        using var game = Playtester.AtHome(() => Saves.Core.Data.openInterActive = Saves.Core.Data.isEnterGame = true);
        game.Wait(60);
        game.Minimise(secondsAway);
        game.Settle();
        Assert.Equal(expected, game.IsAdShowing);
        if (expected)
            game.TapAndSettle("Close");
        Assert.True(game.CanTap("Play"));
    }

    /// <summary>A video asked for counts as an ad opened even when it cannot be shown, until the player next returns.</summary>
    [Fact]
    public void AnAbsenceRightAfterAVideoThatFailedToShowIsNotGreeted()
    {
        using var game = Playtester.AtHome(() => Saves.Core.Data.openInterActive = Saves.Core.Data.isEnterGame = true);
        // Without a ticket the request has to go to a video, which then fails to display.
        Saves.Core.Data.TotalSkipTicket = 0;
        game.Wait(60);
        game.Ads.FailingDisplays.Add(AdFormat.Rewarded);
        Ads.showRewarded("earn_coin", 1, null);
        game.Settle();

        game.Minimise(91);
        game.Wait(3);
        Assert.False(game.IsAdShowing);
        // The first return is not greeted but clears the mark, so the second absence of the same
        // length is.
        Assert.False(Ads.adOpened);
        game.Minimise(91);
        game.Settle();
        Assert.True(game.IsAdShowing);
    }
}
