/*
 * Plays whole stretches of the game through a Playtester. A test prepares the saves in the
 * callback it hands to AtHome, taps controls by their words or names, lets the game settle and
 * then compares the shown screens, the visible texts and the saved progress. TapAndSettle serves
 * where only the outcome matters; a bare Tap followed by a timed Wait serves where something must
 * be caught halfway, such as an animation or an ad. The saves and managers are reached through
 * statics, so a test reads them only while its own Playtester is running.
 */
using Tovik.Game.Ads;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Journey;
using Tovik.Game.Modes.Journey.Map;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Journey.Screens;
using Tovik.Game.Services.StandIns;

namespace Tovik.Tests.Game.Modes.Journey;

/// <summary>The journeys as a player meets them: through the main screen, the map's dots and the screens after a level.</summary>
public class JourneyPlayTests
{
    /// <summary>
    /// Exactly what the unlock costs: a player given this many coins is left with 0 after paying,
    /// which the first test checks.
    /// </summary>
    private const int Price = 300;

    private static JourneySO First => JourneySystem.Instance.journeySOs[0];
    private static JourneySave FirstSave => First.LevelGameData.Data;
    /// <summary>
    /// The ! asserts that a journey's map stands, so read this only after the Journey page has been
    /// opened. It is looked up at each use and so follows a map that was replaced.
    /// </summary>
    private static JourneyEnvironment Map => JourneyMapSceneController.Instance.activeJourneyEnvironmentController!;
    private static Vector3 Figure => JourneyCharacterManager.Instance.Object.LocalPosition;

    [Fact]
    public void UnlockedFromTheMainScreenItsFirstLevelIsWonFromTheMapAndTheBakerWalksOn()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            Saves.Core.Data.TotalCoin = Price;
        });
        game.TapAndSettle("Journey");
        Assert.Contains(UIType.JourneyModeUnlockWithCoin, game.ShownScreens());

        int clicks = 0;
        // Hooked on after "Journey" was tapped, so the count of 2 below covers just "Unlock" and
        // "Go".
        FeedbackController.Instance.ButtonClick.OnPlay += () => clicks++;
        game.TapAndSettle("Unlock");
        Assert.Equal(0, Saves.Core.Data.TotalCoin);
        Assert.Contains(UIType.JourneyModeUnlocked, game.ShownScreens());
        game.TapAndSettle("Go");
        Assert.Equal(2, clicks);
        Assert.Contains("PARIS PÂTISSERIE", game.VisibleTexts());
        game.TapAndSettle("Play");
        game.SettleOnMap();
        // Level n has dot n, so index 1 is level 1 and index 0 lies before the first level.
        Assert.True(Near(Figure, Map.roadCreator.dotPositions[1]), "The first walk ends on level 1.");

        game.TapAndSettle("Level 1");
        Assert.Contains("LEVEL 1", game.VisibleTexts());
        game.TapAndSettle("Play");
        game.WinLevel();
        game.Settle();
        Assert.Contains("Level 1 Complete!", game.VisibleTexts());
        Assert.Single(FirstSave.completedLevels);

        game.TapAndSettle("Map");
        game.SettleOnMap();
        Assert.True(Near(Figure, Map.roadCreator.dotPositions[2]), "The baker walks on to level 2.");
        // The win raises this flag to ask the map for a walk, and the map lowers it once the walk
        // has been shown. Left up, it would make the baker walk again at the next visit.
        Assert.False(FirstSave.levelCompleted);
        Assert.True(Map.roadCreator.dots[1].IsButtonShown && Map.roadCreator.dots[2].IsCircleShown);
    }

    /// <summary>As the coins are paid the lock sinks a little and grows before it springs open.</summary>
    [Fact]
    public void TheLockSinksAsItOpens()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            Saves.Core.Data.TotalCoin = Price;
        });
        game.TapAndSettle("Journey");
        Image lockIcon = Ui.Get<JourneyModeUnlockWithCoinUi>().FindAll<Image>().Single(image => image.Name == "Lock");
        game.Tap("Unlock");
        // Stops in the middle of the animation. TapAndSettle would have run it to its end, with
        // nothing left to measure.
        game.Wait(0.4f);
        // The interface's y runs down the screen.
        Assert.Equal(50, lockIcon.LocalPosition.Y, 0.01f);
    }

    /// <summary>The journey's title ribbon stands wholly under the strip of tabs, as the other maps' titles do.</summary>
    [Fact]
    public void TheJourneysTitleStandsUnderTheTabs()
    {
        using Playtester game = Playtester.AtHome(() => JourneyPlayers.Reach(1, 3, 3, 3));
        game.TapAndSettle("Journey");
        JourneyUIController page = Ui.Get<JourneyUIController>();
        Rect tabs = page.TabStrip.FindAll<TabBar>().Single().ScreenRect;
        Rect title = page.Header.FindAll<TitleRibbon>().Single().ScreenRect;
        // With y running downwards, the title's top must be no smaller than the tabs' bottom;
        // touching edges pass.
        Assert.True(title.TopLeft.Y >= tabs.BottomRight.Y, $"the title at {title} runs under the tabs at {tabs}");
    }

    [Fact]
    public void TheStarTargetEndsAJourneyBeforeItsLastLevelAndTheNextBegins()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            // Level 1 has one star and the fifteen others three, 1 + 15 × 3 = 46, which is short
            // of the target. Replaying level 1 for three stars gives 48, which the progress tests
            // show to be enough.
            JourneyPlayers.Reach(1, [1, .. Enumerable.Repeat(3, 15)]);
        });
        game.TapThrough("Journey", "Level 1", "Play");
        game.WinLevel();
        game.Settle();
        // How many stars the played win earns is not fixed here, so the ad for the missing ones is
        // watched only if it is offered.
        if (game.CanTap("GetStars"))
        {
            game.Tap("GetStars");
            game.WatchAd();
            game.Settle();
        }
        game.TapAndSettle("Map");
        game.SettleOnMap();
        Assert.Contains(UIType.JourneyEndUI, game.ShownScreens());
        Assert.True(FirstSave.isJourneyCompleted);

        game.TapAndSettle("Next Journey");
        Assert.Contains("MEET THE CHEFS", game.VisibleTexts());
        Assert.Equal(2, JourneySystem.Instance.GetNextJourney()?.Number);
    }

    [Fact]
    public void AfterTheLastJourneyComingSoonIsSaidOnce()
    {
        using Playtester game = Playtester.AtHome(JourneyPlayers.FinishAll);
        game.TapAndSettle("Journey");
        Assert.Contains(UIType.JourneyCantOpen, game.ShownScreens());
        Assert.True(JourneyMapSceneController.Instance.IsEmpty);

        // The second visit is the point of the test: the message must not return once "Okay" has
        // been tapped.
        game.TapThrough("Okay", "Home", "Journey");
        Assert.DoesNotContain(UIType.JourneyCantOpen, game.ShownScreens());
    }

    [Fact]
    public void ALockedDotRefusesAndOpensNothing()
    {
        using Playtester game = Playtester.AtHome(() => JourneyPlayers.Reach(1, 3));
        // One level is won, so level 2 is the next to play and level 3 is still locked.
        game.TapAndSettle("Journey");
        game.Tap("Level 3");
        game.Settle();
        Assert.DoesNotContain(UIType.JourneyLevelSummary, game.ShownScreens());
    }

    /// <summary>The help's and a level's popups click once for each way out, and Play once as the level starts.</summary>
    [Theory]
    [InlineData("Stars", "Close")]
    [InlineData("Stars", "Backdrop")]
    [InlineData("Stars", "Got it!")]
    [InlineData("Level 1", "Close")]
    [InlineData("Level 1", "Backdrop")]
    [InlineData("Level 1", "Play")]
    public void EveryButtonOfTheMapsPopupsClicksOnce(string opens, string button)
    {
        using Playtester game = Playtester.AtHome(() => JourneyPlayers.Reach(1, 3));
        game.TapThrough("Journey", opens);
        // Counting starts only now, because the taps that opened the popup click as well.
        int heard = 0;
        FeedbackController.Instance.ButtonClick.OnPlay += () => heard++;
        game.Tap(button);
        Assert.Equal(1, heard);
    }

    /// <summary>Leaving or restarting a level only asks the ad gate; a connection lost meanwhile stops neither.</summary>
    [Theory]
    [InlineData("Quit", "Home", "JourneyHome")]
    [InlineData("Restart", "Restart", "JourneyLevelRefresh")]
    public void LeavingOrRestartingOfflineAsksForNoConnection(string button, string answer, string placement)
    {
        using Playtester game = Playtester.AtHome(() => JourneyPlayers.Reach(1));
        game.TapThrough("Journey", "Level 1", "Play");
        game.ClearTheWay();
        Saves.Core.Data.NoAds = false;
        (Saves.AirPlaneMode.Data.active, ((LocalReachability)Outside.Network).IsOnline) = (true, false);
        // Moves the clock on so that the ad break is due. The two asserts that follow prove the
        // setting: the airplane check does object, and an ad is ready for this placement. Without
        // them the test could pass with neither in play.
        game.Clock.Advance(3 * TimeHelper.SecondsPerDay);
        Assert.True(AirPlaneMode.CheckAirplaneMode());
        Assert.True(adsManager.Instance.IsInterstitialReady(placement, GameMode.Journey));

        game.TapAndSettle(button);
        // A bare Tap, since the ad comes up next and has to be seen before WatchAd ends it.
        game.Tap(answer);
        game.Wait(2);
        Assert.True(game.IsAdShowing, "The gate is open, so the break is shown.");
        game.WatchAd();
        game.Settle();

        Assert.DoesNotContain(UIType.NoConnection, game.ShownScreens());
        // A restart leaves a level running, while quitting to the home page leaves no manager
        // behind.
        Assert.Equal(button == "Restart", JourneyManager.Existing is not null);
    }

    /// <summary>
    /// Compares X and Z only, because the baker stands above the dot and the heights would never
    /// agree.
    /// </summary>
    private static bool Near(Vector3 standing, Vector3 dot) =>
        Vector2.Distance(new(standing.X, standing.Z), new(dot.X, dot.Z)) < 0.05f;
}
