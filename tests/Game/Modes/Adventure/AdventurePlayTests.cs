using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Modes.Adventure.Board;
using Tovik.Game.Modes.Adventure.Collection;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;
using Tovik.Game.Modes.Normal.NewCakes;
using Tovik.Game.Play.Hearts;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Modes.Adventure;

/// <summary>The adventures as a tester meets them: switched on, begun from the main screen, played to a step.</summary>
public class AdventurePlayTests
{
    /// <summary>The pack's tiles each read as so many of their thing, the lives as the coins and the boosters.</summary>
    [Theory]
    [InlineData(UIType.AdventureOfferPopUp)]
    [InlineData(UIType.AdventureNoHeartPack)]
    public void ThePacksTilesReadAsCounts(UIType pack)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            AdventurePlayers.Begin(levelsWon: 4, steps: 1);
            Saves.Adventure.Data.firstOfferShowed = true;
        });
        Ui.Show(pack);
        game.Settle();
        string[] counts = [.. Ui.Get(pack).FindAll<RewardTile>().Select(tile => tile.Amount.Text)];
        Assert.True(counts.Length >= 3, string.Join(", ", counts));
        Assert.All(counts, count => Assert.Matches("^x[0-9]+$", count));
    }

    /// <summary>More than a card's padding: a line that fills the card up to its padding reads as touching its edge.</summary>
    private const float ClearOfTheEdge = 50;

    /// <summary>Longer than the hard levels' first wait for a break.</summary>
    private const int BreakGap = 31;

    private static AdventureDefinition Active => AdventureSystem.Instance.GetActiveAdventure();

    /// <summary>
    /// The testers' key opens the adventures in the running game: the home page's button that it brings, and the bar's
    /// page that takes the journey's place, lead to the adventure at once rather than after a start of the game.
    /// </summary>
    [Theory]
    [InlineData("AdventureHome")]
    [InlineData("Adventure")]
    public void TheTestersKeyLeadsToTheAdventuresWithoutAStart(string button)
    {
        using Playtester game = Playtester.AtHome(Players.KeepUninterrupted, new PlaytestOptions { Debug = true });
        game.PressKey(Key.U);
        game.Settle();

        game.TapAndSettle(button);
        Assert.Contains(UIType.AdventureStart, game.ShownScreens());
    }

    [Fact]
    public void TheTestersOptionOpensThemAndTheFirstStretchIsWonToAStep()
    {
        using Playtester game = Playtester.AtHome(Players.KeepUninterrupted, new PlaytestOptions { Debug = true });
        Assert.False(game.CanTap("Adventure"));
        Assert.True(game.CanTap("Journey"));
        game.PressKey(Key.U);
        game.Settle();
        Assert.True(AdventureSystem.IsOn);
        game.Restart();
        game.Settle();
        Assert.False(game.CanTap("Journey"), "An adventure running takes the journey's place in the bar.");

        game.TapAndSettle("Adventure");
        Assert.Contains(UIType.AdventureStart, game.ShownScreens());
        Assert.Contains("PARTY TIME", game.VisibleTexts());
        game.TapAndSettle("Start");
        Assert.True(Active.Data.isStarted && Active.timeData.CheckIsActive());
        game.TapAndSettle("Next");
        int coins = Saves.Core.Data.TotalCoin;

        Assert.Contains("PLAY LEVEL 1", game.VisibleTexts());
        game.TapAndSettle("PlayLevel");
        foreach (int level in (int[])[1, 2, 3])
        {
            Assert.Contains($"LEVEL {level}", game.VisibleTexts());
            game.WinLevel();
            game.Settle();
            Assert.Contains($"LEVEL {level} COMPLETE!", game.VisibleTexts());
            Assert.Equal(level == 3, Ui.Get<AdventureLevelCompleteUI>().LeadsHome);
            game.TapAndSettle("NextLevel");
        }

        Assert.Equal(3, AdventureSystem.Instance.ActiveLevelNum());
        Assert.DoesNotContain(UIType.AdventureMap, game.ShownScreens());
        Assert.True(game.CanTap("Adventure"), "The way home arrives on the main page, as from every mode.");
        game.TapAndSettle("Adventure");
        Assert.Contains(UIType.AdventureMap, game.ShownScreens());
        game.TapAndSettle("BuildStep");
        Assert.True(Active.adventureSteps[0].Data.isCompleted);
        Assert.Equal(1, Active.Data.cakePartStep);
        Assert.Contains("PLAY LEVEL 4", game.VisibleTexts());
        Assert.Equal(coins + 3 * AdventureLevelCompleteUI.reward, Saves.Core.Data.TotalCoin);
    }

    [Fact]
    public void TheLastStepFinishesTheRoundAndTheSecondRoundBegins()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            AdventurePlayers.Begin(adventure: 2, levelsWon: 10, steps: 3);
        });
        game.TapAndSettle("Adventure");
        game.TapAndSettle("BuildStep");
        Assert.Equal(AdventureMapController.MapTab, Ui.Get<AdventureMapController>().OpenTab);

        Assert.Equal(AdventureStatus.Completed, Active.Data.adventureStatus);
        Assert.True(Active.Data.giveReward && Active.rewardCake.IsUnlocked);
        Assert.Contains(UIType.AdventureCakeUnlocked, game.ShownScreens());
        Assert.Contains("TOADSTOOL CAKE", game.VisibleTexts());
        game.TapAndSettle("Claim");
        game.TapAndSettle("Continue");

        Assert.Contains(UIType.AdventureStart, game.ShownScreens());
        Assert.Contains("BALLOON BASH", game.VisibleTexts());
        Assert.Equal(1, Active.step);
        Assert.Equal((0, 0), (Saves.Adventure.Data.activeAdventure, Saves.Adventure.Data.activeLevel));
    }

    /// <summary>The map stays open for the reward of the very last adventure; once its steps are played again the
    /// page keeps to the cards, one finished card for each environment.</summary>
    [Fact]
    public void TheLastAdventureOfAllEndsOnTheCards()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            AdventurePlayers.Begin(adventure: 2);
            foreach ((int place, string key) in ((string[])["Birthday2", "Wedding2", "Forest2"]).Index())
            {
                AdventureSO adventure = AdventurePlayers.Of(key);
                (adventure.Data.order, adventure.Data.isStarted) = (place, true);
                adventure.SaveData();
            }
            foreach (string key in (string[])["Forest1", "Birthday2", "Wedding2"])
            {
                AdventureSO adventure = AdventurePlayers.Of(key);
                (adventure.Data.adventureStatus, adventure.Data.giveReward) = (AdventureStatus.Completed, true);
                adventure.SaveData();
            }
        });
        Assert.Equal("Forest2", Active.AssetName);
        Saves.Adventure.Data.activeLevel = Active.levelSOs.Count;
        Saves.Adventure.SaveData();

        game.TapAndSettle("Adventure");
        game.TapAndSettle("BuildStep");
        var map = Ui.Get<AdventureMapController>();
        Assert.True(map.IsMapTabOpen && map.OpenTab == AdventureMapController.MapTab);
        game.TapAndSettle("Claim");
        game.TapAndSettle("Continue");

        Assert.False(map.IsMapTabOpen);
        Assert.Equal(AdventureMapController.CollectionTab, map.OpenTab);
        Assert.Equal(
            Enumerable.Repeat(AdventureRowController.State.Completed, 3),
            map.adventureCollectionUIController.Rows.Select(row => row.Shown)
        );
    }

    /// <summary>A special cake made whole while the finished adventure's popup is up celebrates alone: that popup
    /// fades out under the celebration and comes back, still leading on, once it has left.</summary>
    [Fact]
    public void ACelebratedCakeFadesTheFinishedAdventureOutAndBack()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            AdventurePlayers.Begin(adventure: 2, levelsWon: 10, steps: 3);
        });
        game.TapThrough("Adventure", "BuildStep", "Claim");
        UIController complete = Ui.Get(UIType.AdventureComplete);
        Assert.True(complete.Status);

        Ui.Get<RvCakeUnlockedUi>().Celebrate(CakeManager.Instance.SpecialCakes[0]);
        game.Wait(1);
        Assert.Equal((0f, false, false), (complete.Alpha, game.CanTap("Continue"), Ui.IsShown(UIType.MainScreenUI)));
        game.Settle();

        Assert.Equal((1f, true, true), (complete.Alpha, complete.Status, Ui.IsShown(UIType.MainScreenUI)));
        game.TapAndSettle("Continue");
        Assert.Contains(UIType.AdventureStart, game.ShownScreens());
    }

    [Fact]
    public void TheBubbleBesideTheBoardShowsThePageOverTheGameWhichWaitsPaused()
    {
        using Playtester game = Playtester.InEndlessGame(() =>
        {
            Players.KeepUninterrupted();
            AdventurePlayers.Begin(levelsWon: 1);
        });
        game.TapAndSettle("AdventureBubble");

        Assert.Equal(GameState.Paused, gsm.CurrentState);
        Assert.DoesNotContain(UIType.InGameUI, game.ShownScreens());
        Assert.Contains(UIType.AdventureMap, game.ShownScreens());
        Assert.Contains("PLAY LEVEL 2", game.VisibleTexts());

        // The page has no header of its own, so it brings the way back to the waiting game.
        game.TapAndSettle("Back");
        Assert.Equal((GameState.Playing, true), (gsm.CurrentState, game.ShownScreens().Contains(UIType.InGameUI)));
    }

    /// <summary>The pause menu's button shows the page in place of the menu, over the game that stays paused; with the
    /// adventures off the menu has no such button.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePauseMenuLeadsToTheAdventuresWhileTheyAreOn(bool on)
    {
        using Playtester game = Playtester.InEndlessGame(() =>
        {
            Players.KeepUninterrupted();
            AdventurePlayers.Begin(levelsWon: 1);
            Saves.Adventure.Data.DebugMode = Saves.Adventure.Data.isActive = on;
            Saves.Adventure.SaveData();
        });
        game.TapAndSettle("Pause");
        Assert.Equal(on, game.CanTap("AdventurePaused"));
        if (!on)
            return;
        game.TapAndSettle("AdventurePaused");

        Assert.Equal(GameState.Paused, gsm.CurrentState);
        Assert.DoesNotContain(UIType.PausedUI, game.ShownScreens());
        Assert.DoesNotContain(UIType.InGameUI, game.ShownScreens());
        Assert.Contains(UIType.AdventureMap, game.ShownScreens());
        Assert.Contains("PLAY LEVEL 2", game.VisibleTexts());
    }

    [Fact]
    public void AKillDuringTheLastStepsAnimationKeepsTheAdventureFinishedAndItsRewardOwed()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            AdventurePlayers.Begin(adventure: 2, levelsWon: 10, steps: 3);
        });
        game.TapAndSettle("Adventure");
        game.Tap("BuildStep");
        game.Wait(1);
        game.KillAndRestart();
        game.Settle();

        AdventureDefinition forest = AdventureSystem.Instance.adventureSOsOrderedList[2];
        Assert.Equal(AdventureStatus.Completed, forest.Data.adventureStatus);
        Assert.True(forest.Data.giveReward && forest.rewardCake.IsUnlocked, "The owed cake is paid at the start.");
        Assert.Null(OwedAdventureCake.Owed(forest.rewardCake));
    }

    /// <summary>A retry or a way home from a lost level with hearts on is the first failure, from which on the map
    /// shows the hearts; each costs a heart.</summary>
    [Theory]
    [InlineData("Try Again")]
    [InlineData("Home")]
    public void ALostLevelIsNamedAndItsFirstFailureShowsTheHeartsOnTheMap(string button)
    {
        const string full = """
            { "name": "Full", "goal": "gem", "moves": 40, "stars": [4, 12, 20], "targets": ["3 ruby @4"],
              "board": ["A B A B", "B A B A", "A B A B", "B A B A", "A B A B"] }
            """;
        using Playtester game = AdventureLevels.Open(full, Players.KeepUninterrupted);
        Saves.Hearts.Data.adventureModeActive = true;
        game.TapThrough("Close", "Close");
        Assert.Contains(UIType.LevelFailed, game.ShownScreens());
        Assert.Contains("LEVEL 1", game.VisibleTexts());
        Assert.Contains("LEVEL FAILED!", game.VisibleTexts());
        Assert.DoesNotContain("OUT OF MOVES", game.VisibleTexts());
        int hearts = HeartSystemManager.Count;
        Assert.False(Saves.Adventure.Data.firstFailed);

        game.TapAndSettle(button);
        Assert.True(Saves.Adventure.Data.firstFailed);
        Assert.Equal(hearts - 1, HeartSystemManager.Count);
        if (button == "Home")
        {
            game.TapAndSettle("Adventure");
            Assert.True(Ui.Get<AdventureMapController>().heartModule.IsVisible);
        }
    }

    /// <summary>Going home from the popup of a lost level comes before the adventure's own break.</summary>
    [Fact]
    public void GoingHomeFromALostLevelOffersTheAdventuresBreak()
    {
        const string full = """
            { "name": "Full", "goal": "gem", "moves": 40, "stars": [4, 12, 20], "targets": ["3 ruby @4"],
              "board": ["A B A B", "B A B A", "A B A B", "B A B A", "A B A B"] }
            """;
        using Playtester game = AdventureLevels.Open(full, Players.KeepUninterrupted);
        Saves.Core.Data.NoAds = false;
        Saves.Hearts.Data.adventureModeActive = true;
        game.TapThrough("Close", "Close");
        game.Wait(BreakGap);

        game.Tap("Home");
        game.Step();

        Assert.Equal("AdventureFailed", game.Ads.Showing?.Placement);
    }

    /// <summary>
    /// With hearts on, the top bar's restart asks for a heart and then waits on the hard levels' breaks, under a
    /// placement of its own.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(BreakGap, "advenuturemodeLevelRefresh")]
    public void RestartingForAHeartWaitsOnTheHardLevelsBreaks(int secondsPlayed, string? placement)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            AdventurePlayers.Begin(levelsWon: 1);
        });
        game.TapThrough("Adventure", "PlayLevel");
        game.ClearTheWay();
        (Saves.Core.Data.NoAds, Saves.Hearts.Data.adventureModeActive) = (false, true);
        game.Wait(secondsPlayed);

        game.TapAndSettle("Restart");
        Assert.True(Ui.IsShown(UIType.HeartQuit));
        game.Tap("RESTART");
        game.Wait(2);

        Assert.Equal(placement, game.Ads.Showing?.Placement);
        if (placement is not null)
            game.WatchAd();
        game.Settle();
        Assert.NotNull(AdventureManager.Existing);
    }

    /// <summary>Leaving tells of the hard levels' way home, reports the mission abandoned and waits on the hard levels'
    /// breaks; restarting tells of the hard levels' restart, abandons nothing and waits on no time.</summary>
    [Theory]
    [InlineData("Quit", "Home", 0, null, "HardMode_home")]
    [InlineData("Quit", "Home", BreakGap, "AdventureHome", "HardMode_home")]
    [InlineData("Restart", "Restart", 0, "AdventureRefresh", "HardMode_Level_Restart")]
    public void LeavingOrRestartingALevelReportsItsWayAndOffersItsBreak(
        string button,
        string answer,
        int secondsPlayed,
        string? placement,
        string report
    )
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            AdventurePlayers.Begin(levelsWon: 1);
        });
        game.TapThrough("Adventure", "PlayLevel");
        game.ClearTheWay();
        Saves.Core.Data.NoAds = false;
        game.Wait(secondsPlayed);

        game.TapAndSettle(button);
        game.Tap(answer);
        game.Wait(2);
        Assert.Equal(placement, game.Ads.Showing?.Placement);
        if (placement is not null)
            game.WatchAd();
        game.Settle();

        DataFiles.Commit();
        string events = DataFiles.Read(EventLog.FileName)!;
        bool leaves = button == "Quit";
        Assert.Contains(report, events);
        Assert.Equal(leaves, events.Contains("abandon", StringComparison.OrdinalIgnoreCase));
        Assert.Equal(leaves, AdventureManager.Existing is null);
    }

    /// <summary>The list's lines keep clear of their cards' right edges, as the covers keep clear of the left.</summary>
    [Fact]
    public void TheCardsLinesKeepClearOfTheirCardsRightEdges()
    {
        using Playtester game = Playtester.AtHome(() => AdventurePlayers.Begin(adventure: 1, levelsWon: 2));
        game.TapAndSettle("Adventure");
        game.TapAndSettle("Adventures");
        Widget[] cards =
        [
            .. game
                .World.Scenes.FindAll<Widget>()
                .Where(card => card is AdventureCard or ComingSoonCard && card.IsVisible),
        ];
        Assert.Contains(cards, card => card is ComingSoonCard);
        Assert.All(
            cards.SelectMany(card =>
                card.FindAll<Label>().Where(label => label.IsVisible).Select(label => (card, label))
            ),
            each =>
                Assert.True(
                    each.card.ScreenRect.BottomRight.X - each.label.ScreenRect.BottomRight.X >= ClearOfTheEdge,
                    $"\"{each.label.PlainText}\" runs up to its card's edge"
                )
        );
    }
}
