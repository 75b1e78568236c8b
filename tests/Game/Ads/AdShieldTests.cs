/*
 * Plays the ad shield through the running game: the offer that takes the place of a break, the
 * shield counted in breaks or in minutes, and the screen that ends it. Most tests start a
 * Playtester, ask for breaks through Break, which spends a counted shield as it asks, and then
 * read the saved shield data, the shown screens and the game state. AtTheOffer brings a game to
 * the point where the offer is open. The table test instead feeds rows straight to the loader.
 */
using Tovik.Game.Ads;
using Tovik.Game.Ads.Shield;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Ads;

public sealed class AdShieldTests
{
    private static AdShield Shield => Saves.AdShield.Data;

    [Fact]
    public void AShieldIsTakenUsedUpExtendedAndOutlastsARestart()
    {
        using Playtester game = AtTheOffer();
        game.Tap("Watch");
        game.WatchAd();
        // The break that brought up the offer is already paid for by the new shield: one blocked,
        // four left. The four calls below use those up and bring the end screen.
        Assert.Equal((4, 1), (Shield.ShieldCount, Shield.blockedAds));
        Assert.Equal(GameState.Playing, gsm.CurrentState);
        Assert.Single(Outside.Events.Named("adShieldClaimed"));

        for (int i = 0; i < 4; i++)
            Assert.False(Break());
        Assert.Contains(UIType.AdShieldOver, game.ShownScreens());
        game.Settle();
        game.Tap("DISABLE ADS FOR 5 MIN!");
        game.WatchAd();
        game.Wait(2);
        game.TapAndSettle("AdShield");
        game.TapAndSettle("Close");
        Assert.Equal(GameState.Playing, gsm.CurrentState);

        // Time away counts against the five minutes. After 100 seconds the shield still holds;
        // another 200 in the background take it past 300, and the end screen waits on return.
        game.Restart(secondsAway: 100);
        game.Settle();
        Assert.False(Break());
        Assert.True(game.CanTap("AdShield"));
        game.Minimise(200);
        game.TapWhenReady("Close");
        game.Wait(1);
        Assert.False(game.CanTap("AdShield"));
        Assert.True(Break());
    }

    [Fact]
    public void DecliningShowsTheHeldBackAdAndIsNotAskedAgainAtOnce()
    {
        using Playtester game = AtTheOffer();
        game.Tap("Close");
        // The break that the offer replaced was only put off, so closing the offer shows its ad
        // under the same placement.
        Assert.Equal("AdventureFailed", game.Ads.Showing?.Placement);
        game.WatchAd();
        Assert.Equal(GameState.Playing, gsm.CurrentState);
        Assert.True(Break());
    }

    [Fact]
    public void TheOfferAtAFailedLevelLiesOverTheLevelsPopup()
    {
        using var game = Playtester.InDailyChallenge();
        // The failure brings a break only once the daily challenge's own least time has passed.
        game.Wait(Saves.AdsSettings.Data.dailyChallengeMinIntersTimer);
        // Stands for one break already had, so the failed level's break is the second of the run,
        // the one that gets the offer.
        Shield.current_inter_count = 1;
        game.Level.Failed();
        game.Settle();
        game.TapAndSettle("Watch");
        Assert.Equal(1, Shield.blockedAds);
        // The popup of the failed level must still be there and reachable after the offer and its
        // video have gone.
        Assert.True(game.CanTap("Try Again"));
    }

    [Fact]
    public void ATimeShieldRunningOutDuringPlayBreaksAndItsButtonShrinksAwayOnce()
    {
        using var game = Playtester.InEndlessGame();
        AdShieldManager.Instance.AddAdRemoveMinute(1);
        game.Settle();
        Assert.True(game.CanTap("AdShield"));

        // The shield lasts 60 seconds, so 65 leaves a little room and still fails if the time does
        // not run during play.
        game.WaitUntil(() => Ui.IsShown(UIType.AdShieldOver), "the broken shield", timeout: 65);
        Assert.False(ButtonShown(game));
        game.WaitUntil(() => game.CanTap("Close"), "the end screen");
        game.Tap("Close");
        // The button is back as soon as the end screen closes, only to shrink away; a second later
        // it must be gone while play goes on.
        Assert.True(ButtonShown(game));
        game.Wait(1);
        Assert.False(ButtonShown(game));
        Assert.Equal(GameState.Playing, gsm.CurrentState);
    }

    [Fact]
    public void RemovingAdsFromTheEndScreenClosesItAndResumesPlay()
    {
        using var game = Playtester.InEndlessGame();
        AdShieldManager.Instance.GiveRewardShield();
        AdShieldManager.Instance.OpenFinishPopUp();
        game.Settle();
        game.TapAndSettle("Remove Ads");
        // The purchase ends in its own success screen, which has to be closed as well before play
        // can resume.
        game.WaitUntil(() => Ui.IsShown(UIType.IAPSuccessUI));
        game.Wait(3);
        game.Tap(game.PressableButtons()[^1]);
        game.Settle();

        Assert.Equal([UIType.InGameUI], game.ShownScreens());
        Assert.Equal(GameState.Playing, gsm.CurrentState);
        Assert.False(game.CanTap("AdShield"));
    }

    /// <summary>The end of a shield counts every break that it blocked, the one that used it up too.</summary>
    [Fact]
    public void TheEndOfAShieldCountsTheBreakThatUsedItUp()
    {
        using var game = Playtester.AtHome(options: PlaytestOptions.WithHardBreaksAtOnce);
        // A shield of a single break is used up by the first call to Break, so the end screen's
        // count must already include it.
        Shield.rewardShieldCount = 1;
        AdShieldManager.Instance.GiveRewardShield();
        Assert.False(Break());
        game.Settle();
        Assert.Contains(
            "You have disabled 1 ads. Remove ads forever to enjoy Sixth Slice ads-free!",
            game.VisibleTexts()
        );
    }

    /// <summary>
    /// The sixth column decides: 3.7 brings no offer and 3.75 does, and the skipped counts agree
    /// with rounding up, 4.2 giving 5. Of two fitting rows the first answers. The country is
    /// matched by case, so US does not serve us, and a row short of a column costs the good row
    /// after it too.
    /// </summary>
    [Theory]
    [InlineData("0,0,1,0,1,3.7,us", false, 4)]
    [InlineData("0,0,1,0,1,3.75,us", true, 4)]
    [InlineData("0,0,1,0,1,4.2,us\r\n0,0,1,0,1,9,us", true, 5)]
    [InlineData("0,0,1,0,1,4.2,US\r\n\r\n1,0,1,0,1,4.2,us", false, 0)]
    [InlineData("0,0,1,0,1,4.2\r\n0,0,1,0,1,4.2,us", false, 0)]
    public void TheTableDecidesTheOffer(string lines, bool offers, int skipped)
    {
        using var game = Playtester.AtHome();
        // The first line is passed over as a header, so the rows under test start at the second.
        AdShieldLoader.Instance.rvInterRatios = RvInterRatio.PopulateList($"header\r\n{lines}", "us");
        Assert.Equal((offers, skipped), (AdShieldLoader.Instance.CheckOffer(out int skipAds, out _), skipAds));
    }

    private static bool ButtonShown(Playtester game) =>
        game.World.Scenes.FindAll<AdShieldButton>().Exists(button => button.IsVisible);

    /// <summary>Through the hard levels' gate, which this configuration never holds back for time.</summary>
    private static bool Break() => adsManager.Instance.IsInterstitialReady("AdventureFailed", GameMode.Challenges);

    /// <summary>The shipped table offers the shield at the second break of a run.</summary>
    private static Playtester AtTheOffer()
    {
        // The caller owns the returned game and must dispose it. The first break is let through
        // and watched; the second is refused because the offer opens in its place and pauses play.
        var game = Playtester.InEndlessGame(options: PlaytestOptions.WithHardBreaksAtOnce);
        Assert.True(Break());
        adsManager.Instance.showInterstitial("AdventureFailed");
        game.WatchAd();
        Assert.False(Break());
        game.Settle();
        Assert.Equal(GameState.Paused, gsm.CurrentState);
        return game;
    }
}
