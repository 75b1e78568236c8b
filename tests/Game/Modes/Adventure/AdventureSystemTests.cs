/*
 * Checks the rules of the adventure mode by playing it: a Playtester starts a simulated game from
 * a save that its setup callback prepares, the test taps buttons or calls the adventure system
 * directly, and the saves, screens or reported events are compared. The system, the saves and the
 * timers are reached through statics, so an assertion reads the game started last, and setup has
 * to happen inside the callback, before the game loads. Two helpers carry the longer scenarios:
 * one stops on the screen of a freshly won level, the other refreshes a finished adventure's page
 * twice.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;
using Tovik.Game.Services.StandIns;
using RemoteEntry = Tovik.Game.Data.Models.LevelModes.AdventureRemoteConfig.AdventureData;

namespace Tovik.Tests.Game.Modes.Adventure;

/// <summary>The adventures' order, milestones, rewards and won levels, and what a kill or a second press must not do.</summary>
public class AdventureSystemTests
{
    /// <summary>
    /// Looked up on every use, because tests start new games and a stored reference could belong to
    /// an earlier one.
    /// </summary>
    private static AdventureSystem Adventures => AdventureSystem.Instance;

    /// <summary>
    /// Landing on a milestone moves the stretch on: with 2 levels won it is 0 to 3, with 3 won it
    /// is already 3 to 6. After the tenth win nothing lies ahead, so both ends are 10.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(2, 3, 0)]
    [InlineData(3, 6, 3)]
    [InlineData(9, 10, 8)]
    [InlineData(10, 10, 10)]
    public void TheDotsCoverTheStretchThatHoldsTheNextLevel(int won, int next, int prev)
    {
        using Playtester game = Playtester.AtHome(() => AdventurePlayers.Begin(levelsWon: won));
        Assert.Equal(
            (next, prev),
            (Adventures.GetActiveAdventureNextMilestone(), Adventures.GetActiveAdventurePrevMilestone())
        );
    }

    /// <summary>The running adventure's card and its start popup keep a clock up to two days; the other labels
    /// only under one.</summary>
    [Theory]
    [InlineData(86_399, CountdownLook.ClockOnly, CountdownLook.ClockOnly)]
    [InlineData(86_400, CountdownLook.ClockOnly, CountdownLook.DaysAndClock)]
    [InlineData(172_799, CountdownLook.ClockOnly, CountdownLook.DaysAndClock)]
    [InlineData(172_800, CountdownLook.DaysAndClock, CountdownLook.DaysAndClock)]
    public void ACountdownOfOneDayIsWrittenAsAClockOnTheCardButNotOnTheRetry(int seconds, int card, int retry)
    {
        // 86,399 is one second short of a day and 172,800 is exactly two, so the rows stand on
        // both sides of each label's switch.
        var timer = new TimeData { eventTotalSeconds = seconds };
        Assert.Equal((card, retry), (CountdownLook.UpToADay(timer), CountdownLook.For(timer)));
    }

    /// <summary>The map's clock is written with its days from the frame the map opens, not as a bare clock first.</summary>
    [Fact]
    public void TheMapsCountdownShowsItsDaysAsSoonAsItOpens()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            AdventurePlayers.Begin();
        });
        // Started right before the tap, so the clock has lost less than a minute of its three days
        // when the label is read.
        Adventures.GetActiveAdventure().timeData.Activate();
        game.TapAndSettle("Adventure");
        Assert.Contains("2d 23:59", game.VisibleTexts());
    }

    /// <summary>
    /// The second completion stands for a repeated call: the count must stay at 10 instead of
    /// reaching 11, and the active level must still be the last one although the count has run past
    /// its index.
    /// </summary>
    [Fact]
    public void WinningTheLastLevelKeepsItAndFinishesTheAdventure()
    {
        using Playtester game = Playtester.AtHome(() => AdventurePlayers.Begin(levelsWon: 9, steps: 3));
        LevelSOAssertions(game);
        Adventures.AdvenutureLevelCompleted();
        Adventures.AdvenutureLevelCompleted();
        Assert.Equal(10, Adventures.ActiveLevelNum());
        Assert.Same(Adventures.GetActiveAdventure().levelSOs[^1].levelSO, Adventures.GetActiveLevel());
        Assert.True(Adventures.CheckActiveAdventureFinish());
    }

    [Fact]
    public void AConfigurationOfUnknownLevelsAndASavedPlaceBeyondTheRoundAreMended()
    {
        // The game takes its configuration by path, so the text goes into a real file, which is
        // deleted once the game has started.
        string config = Path.GetTempFileName();
        File.WriteAllText(
            config,
            """
            { "adventureSettings": { "version": "test", "adventureDataList": [
                { "environment": "Forest", "levelIds": ["no such level"] },
                { "environment": "Forest" },
                { "environment": "Nowhere" } ] } }
            """
        );
        using Playtester game = Playtester.AtHome(
            () =>
            {
                AdventurePlayers.Begin();
                Saves.Adventure.Data.activeAdventure = 9;
                Saves.Adventure.SaveData();
            },
            new PlaytestOptions { ConfigFile = config }
        );
        File.Delete(config);

        Assert.Equal(
            ["Forest1", "Forest1", "Birthday1"],
            Adventures.adventureSOsOrderedList.Select(adventure => adventure.AssetName)
        );
        // Three entries leave the places 0 to 2, and the saved 9 ends on the last of them;
        // wrapping round would have given 0.
        Assert.Equal(2, Saves.Adventure.Data.activeAdventure);
        Assert.Contains(game.Warnings, warning => warning.Contains("no such level"));
        Assert.True(AdventureSystem.IsOn, "The testers' option outlasts the configuration.");
    }

    /// <summary>With no second-round forest written, an entry that asks for one is left out and the rest keep their
    /// order.</summary>
    [Fact]
    public void AnEntryWhoseRoundHasNoAdventureThereIsLeftOut()
    {
        using var world = new TestWorld();
        // Phase counts from zero, so 1 is the second round, and this filter takes out Forest2
        // alone.
        var catalogue = new AdventureCatalogue([
            .. AdventureFile.All.Where(file => file is not { Phase: 1, Environment: AdventureEnviroments.Forest }),
        ]);
        List<RemoteEntry> entries = catalogue.Defaults();
        // The entry names an environment but no round. It follows the defaults, where the second
        // round is being filled, so no forest is left for it.
        entries.Add(new RemoteEntry { environment = "Forest" });

        Assert.Equal(
            ["Birthday1", "Wedding1", "Forest1", "Birthday2", "Wedding2"],
            catalogue.Order(entries).Select(adventure => adventure.AssetName)
        );
        Assert.Contains(world.Warnings, warning => warning.Contains("left out"));
    }

    [Fact]
    public void TheRefreshesOfAFinishedAdventureGiveItsCakeOnce()
    {
        // The run with the reward given by hand is the yardstick: one unlock, whose saved cake the
        // refreshed run must match exactly.
        string byHand = CakeAfterTheReward(givenBefore: true);
        Assert.Equal(byHand, CakeAfterTheReward(givenBefore: false));
    }

    [Fact]
    public void AKilledLevelCompleteScreenPaysItsCoinsOnceAndKeepsTheWin()
    {
        using Playtester played = WonFirstLevel();
        int coins = Saves.Core.Data.TotalCoin;
        played.TapAndSettle("NextLevel");
        Assert.Equal(coins + AdventureLevelCompleteUI.reward, Saves.Core.Data.TotalCoin);

        using Playtester killed = WonFirstLevel();
        // Killed before NextLevel is tapped, so the coins are still owed and the restart has to
        // pay them.
        killed.KillAndRestart();
        killed.Settle();
        // The balance read in the first game holds here too, as both games come from the same
        // setup and the same win.
        Assert.Equal(coins + AdventureLevelCompleteUI.reward, Saves.Core.Data.TotalCoin);
        Assert.Equal(1, Adventures.ActiveLevelNum());
    }

    [Fact]
    public void TheVideoAsksOnceAndReplacesThePlainCoins()
    {
        using Playtester game = WonFirstLevel();
        int coins = Saves.Core.Data.TotalCoin;
        game.Tap("Double");
        game.WatchAd();
        game.Settle();
        Assert.False(game.CanTap("Double"));
        Assert.Equal(coins + AdventureLevelCompleteUI.VideoReward, Saves.Core.Data.TotalCoin);

        // Going on after the video must add nothing: the total stays at the video's reward, not
        // that plus the plain one.
        game.TapAndSettle("NextLevel");
        Assert.Equal(coins + AdventureLevelCompleteUI.VideoReward, Saves.Core.Data.TotalCoin);
    }

    /// <summary>The win is booked before the ad, so going on needs no connection even where play does.</summary>
    [Fact]
    public void GoingOnFromAWonLevelAsksForNoConnection()
    {
        using Playtester game = WonFirstLevel();
        // Ads have to be on, or NextLevel would bring no ad to go through while offline.
        Saves.Core.Data.NoAds = false;
        (Saves.AirPlaneMode.Data.active, ((LocalReachability)Outside.Network).IsOnline) = (true, false);
        // The next assertion proves that the connection check would now stop play; without it the
        // missing NoConnection screen would mean little.
        game.Clock.Advance(3 * TimeHelper.SecondsPerDay);
        Assert.True(AirPlaneMode.CheckAirplaneMode());

        game.TapAndSettle("NextLevel");
        Assert.Equal("AdventurelCompleted", game.Ads.Showing?.Placement);
        game.WatchAd();
        game.Settle();
        Assert.DoesNotContain(UIType.NoConnection, game.ShownScreens());
        Assert.Contains("LEVEL 2", game.VisibleTexts());
    }

    /// <summary>
    /// Two counters feed the events: the total of wins and the place reached. In the second row
    /// they go from 39 to 40 and from 4 to 5, and neither is reported.
    /// </summary>
    [Theory]
    [InlineData(9, 9, "adventure_level_10 adventure_1_10_level_completion", "")]
    [InlineData(39, 4, "", "adventure_level_40 adventure_1_5_level_completion")]
    [InlineData(49, 29, "adventure_level_50 adventure_1_30_level_completion", "")]
    public void TheAttributionHearsOfSomeWins(int before, int won, string reported, string silent)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            // Begin gets at most 9 won levels; a higher place such as 29 is written straight into
            // the save below.
            AdventurePlayers.Begin(levelsWon: Math.Min(won, 9));
            Saves.Adventure.Data.activeLevel = won;
            Saves.Adventure.Data.totalCompleteCount = before;
            Saves.Adventure.SaveData();
        });
        Adventures.AdvenutureLevelCompleted();
        Assert.All(Names(reported), name => Assert.Single(Outside.Events.Named(name)));
        Assert.All(Names(silent), name => Assert.Empty(Outside.Events.Named(name)));
    }

    /// <summary>
    /// An empty list must give no names at all. Without the option it would split into one empty
    /// name, which the assertions would then look up.
    /// </summary>
    private static string[] Names(string names) => names.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The countdown that clears the adventures leaves each one as new, except that its start was answered,
    /// and stops both of its clocks.</summary>
    [Fact]
    public void ClearingTheAdventuresKeepsOnlyTheirAnsweredStart()
    {
        using Playtester game = Playtester.AtHome(() => AdventurePlayers.Begin(adventure: 1, levelsWon: 4, steps: 1));
        AdventureDefinition finished = Adventures.adventureSOsOrderedList[0];
        AdventureDefinition begun = Adventures.GetActiveAdventure();
        Assert.True(begun.timeData.CheckIsActive());

        // Ends the countdown at once instead of waiting it out, which runs the clearing.
        Timers.Named("AdventureRefillTime", AdventureSystem.AdventureSeconds).TimeEnd();

        foreach (AdventureDefinition adventure in (AdventureDefinition[])[finished, begun])
        {
            // Comparing the whole saved text with fresh settings also catches a field that the
            // clearing forgot.
            Assert.Equal(SaveJson.Write(new AdventureSettings { isStarted = true }), SaveJson.Write(adventure.Data));
            Assert.False(adventure.timeData.CheckIsActive() || adventure.tryActivetimeData.CheckIsActive());
        }
    }

    [Fact]
    public void TheTestersKeysWorkOnlyUnderTheDebugOption()
    {
        using Playtester game = Playtester.AtHome(Players.KeepUninterrupted);
        game.PressKey(Key.U);
        game.Settle();
        Assert.False(AdventureSystem.IsOn);
    }

    /// <summary>
    /// Checks the starting screen rather than any level: the main screen has to be showing.
    /// </summary>
    private static void LevelSOAssertions(Playtester game) => Assert.Contains(UIType.MainScreenUI, game.ShownScreens());

    /// <summary>
    /// Leaves the game on the level-complete screen with its coins not yet collected. The caller
    /// owns the returned game and must dispose of it.
    /// </summary>
    private static Playtester WonFirstLevel()
    {
        Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            AdventurePlayers.Begin();
        });
        game.TapThrough("Adventure", "PlayLevel");
        game.Level.DebugLevelComplete();
        game.Settle();
        Assert.Contains(UIType.AdventureLevelComplete, game.ShownScreens());
        return game;
    }

    /// <summary>
    /// A second unlock of the reward cake would move it on in the order of use, which its save shows. Either the reward
    /// was given by hand before, or the page is refreshed twice within the wait before the reward screens.
    /// </summary>
    private static string CakeAfterTheReward(bool givenBefore)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            AdventurePlayers.Begin(levelsWon: 10, steps: 1);
            AdventureSO first = AdventurePlayers.Of("Birthday1");
            first.Data.adventureStatus = AdventureStatus.Completed;
            first.Data.giveReward = givenBefore;
            first.SaveData();
        });
        if (givenBefore)
            Adventures.GiveReward();
        // A plain tap, since settling here would run past the wait in which the second refresh has
        // to fall.
        game.Tap("Adventure");
        game.WaitUntil(() => AdventureMapController.IsMapInSight && Ui.Get<AdventureMapController>().IsAnimating);
        // The second refresh, made while the page still animates. If the reward were not marked as
        // given by now, the cake would be unlocked again.
        Ui.Get<AdventureMapController>().SetUI();
        game.Settle();
        Assert.True(Adventures.GetActiveAdventure().Data.giveReward);
        return SaveJson.Write(Adventures.GetActiveAdventure().rewardCake.SaveData.Data);
    }
}
