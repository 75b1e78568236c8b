/*
 * Checks what the journeys remember, mostly by calling JourneySystem and the save holders directly
 * instead of tapping through screens. Tests start either at home with progress laid down by
 * JourneyPlayers or inside a level made from EasyLevel, then change the record and compare it with
 * the expected numbers. Several prepare a state that the game must put right as it starts, so the
 * callback's changes are the input and the state after AtHome, Rewrite or KillAndRestart is the
 * result. Level indexes count from 0 here, while journey numbers count from 1.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Levels.Header;

namespace Tovik.Tests.Game.Modes.Journey;

/// <summary>The record of the journeys: the current one, each level's stars and tries, the unlock and the badges.</summary>
public class JourneyProgressTests
{
    /// <summary>A level the bot wins in a few drops: two cakes short of the points, with their slices on the board.</summary>
    private const string EasyLevel = """
        { 'name': 'Easy', 'goal': 'highScore', 'targets': ['20 points'], 'moves': 30, 'stars': [1, 2, 3],
          'deal': {'pairsAbove': 99}, 'board': ['AAA . .', '. . .', '. . BBB'] }
        """;

    private static JourneySO First => JourneySystem.Instance.journeySOs[0];
    private static JourneySaveSO Holder => First.LevelGameData;

    /// <summary>
    /// Entering the level makes the count 1 and the restart makes it 2. The win sends that 2 with
    /// its event and sets the count back to 0, so the event has to read the count before it is
    /// cleared.
    /// </summary>
    [Fact]
    public void EveryStartIsATryUntilTheWinWhichReportsThemAndStartsAgain()
    {
        using Playtester game = Playtester.InJourneyLevel(EasyLevel);
        Assert.Equal(1, Holder.GetSelectedLevelAttempt());
        game.Level.Restart();
        game.Settle();
        Assert.Equal(2, Holder.GetSelectedLevelAttempt());

        game.WinLevel();
        game.Settle();
        Assert.Equal(0, Holder.GetSelectedLevelAttempt());
        // The path's two dots find Attempt at any depth of the event's data. If it is missing, the
        // cast gives null, which is not 2, and the test fails.
        Assert.Equal(2, (int?)Outside.Events.Named("level_complete").Single().Data.SelectToken("..Attempt"));
    }

    [Fact]
    public void AReplayRecordsItsOwnStarsEvenFewerAndTheTargetCanSlipAway()
    {
        using Playtester game = Playtester.AtHome(() => JourneyPlayers.Reach(1, [.. Enumerable.Repeat(3, 16)]));
        // Sixteen levels of three stars make 48, enough for the target.
        Assert.True(First.StarsCollected);
        // Index 2 is the third level, already won. Its one star replaces the three, so the total
        // falls to 48 - 2 = 46 and the target is no longer met, while the next level stays at
        // index 16.
        Holder.Data.selectedLevelIndex = 2;
        JourneySystem.Instance.LevelCompleted(First, 1, default);
        Assert.Equal([3, 3, 1], Holder.Data.completedLevels.Take(3).Select(level => level.starCount));
        Assert.Equal(16, Holder.Data.NextLevelIndex);
        Assert.False(First.StarsCollected);
        Assert.False(Holder.Data.levelCompleted, "A replay has no new dot to walk to.");

        // Index 19 lies beyond the sixteen levels won. The win is still recorded as the
        // seventeenth, with no gap left in the list, and it counts as new progress, so a walk is
        // asked for.
        Holder.Data.selectedLevelIndex = 19;
        JourneySystem.Instance.LevelCompleted(First, 2, default);
        Assert.Equal(
            (17, 2, true),
            (Holder.Data.NextLevelIndex, Holder.Data.completedLevels[^1].starCount, Holder.Data.levelCompleted)
        );
    }

    [Fact]
    public void TheChosenLevelIsForgottenAtEveryStartButTheProgressIsNot()
    {
        using Playtester game = Playtester.AtHome(() => JourneyPlayers.Reach(1, 3, 3));
        // Chooses the third level and counts one try on it. After the restart that try is still
        // under attempts[2], but the choice is back at index 0, whose own count is 0.
        JourneySystem.Instance.GoLevel(First, 2);
        Holder.IncreaseSelectedLevelAttempt();
        game.Step();
        game.KillAndRestart();
        game.Settle();
        Assert.Equal((0, 2, 1), (Holder.Data.selectedLevelIndex, Holder.Data.NextLevelIndex, Holder.Data.attempts[2]));
        Assert.Equal(0, Holder.GetSelectedLevelAttempt());
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 1)]
    public void TheCurrentJourneyIsTheStartedOneElseTheFirstNotCompleted(
        bool firstDone,
        bool firstStillStarted,
        int current
    )
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            JourneyPlayers.Unlock();
            if (firstDone)
                JourneyPlayers.Reach(2);
        });
        // Both start flags are set by hand so that only the first journey's can decide. Completed
        // and not started gives journey 2; completed but still started gives journey 1, because a
        // started journey goes before the search for an uncompleted one.
        Holder.Data.isJourneyStart = firstStillStarted;
        JourneySystem.Instance.journeySOs[1].LevelGameData.Data.isJourneyStart = false;
        Assert.Equal(current, JourneySystem.Instance.GetNextJourney()?.Number);
    }

    [Fact]
    public void WithEveryJourneyDoneThereIsNoneToPlay()
    {
        using Playtester game = Playtester.AtHome(JourneyPlayers.FinishAll);
        Assert.Null(JourneySystem.Instance.GetNextJourney());
        Assert.Equal(5, JourneySystem.Instance.GetPreviousJournies().Count);
    }

    [Fact]
    public void APlayerWhoHasWonALevelNeverSeesTheLockAgain()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            JourneyPlayers.Reach(1, 2);
            // Lowers the flag although a level has been won, a state that the start of the game
            // must mend from the progress alone.
            Saves.Journey.Data.journeyLockActivated = false;
        });
        Assert.True(Saves.Journey.Data.journeyLockActivated);
    }

    [Fact]
    public void AJourneyCompletedBeforeItsLevelsGrewIsOpenedAgainOnce()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            JourneyPlayers.FinishAll();
            // With this flag down the start takes the journeys as not yet converted. It then
            // clears each completed mark and starts the first journey only.
            Saves.Journey.Data.journeyLevelMigrate = false;
            Saves.Journey.SaveData();
        });
        Assert.Equal(1, JourneySystem.Instance.GetNextJourney()?.Number);
        Assert.Equal(
            [true, false],
            JourneySystem.Instance.journeySOs.Take(2).Select(journey => journey.LevelGameData.Data.isJourneyStart)
        );
        Assert.DoesNotContain(JourneySystem.Instance.journeySOs, journey =>
            journey.LevelGameData.Data.isJourneyCompleted
        );
    }

    /// <summary>The journeys' settings also mark the levels' conversion as done; losing them must not redo it.</summary>
    [Fact]
    public void DamagedJourneySettingsLeaveTheJourneysAsTheyWere()
    {
        using Playtester game = Playtester.AtHome(() => JourneyPlayers.Reach(2, 3));
        // The text breaks off inside a value, so it cannot be parsed. Falling back to fresh
        // settings must not run the conversion, which would reopen journey 1.
        game.Rewrite(() => DataFiles.Write(Saves.Journey.FileName, "{\"journeyLevelMigrate\":tr"));
        game.Settle();
        // Reversed, so journey 2 comes first: started and not completed. Journey 1 follows:
        // completed and no longer started.
        Assert.Equal(
            [(true, false), (false, true)],
            JourneySystem
                .Instance.journeySOs.Take(2)
                .Reverse()
                .Select(journey =>
                    (journey.LevelGameData.Data.isJourneyStart, journey.LevelGameData.Data.isJourneyCompleted)
                )
        );
        // The damaged text is set aside under a second name and not thrown away.
        Assert.NotNull(DataFiles.Read(Saves.Journey.FileName + ".bad"));
    }

    [Fact]
    public void ABadgeIsEarnedOnceAndRaisesItsDotOnce()
    {
        using Playtester game = Playtester.AtHome();
        BadgeSO badge = First.badges[0].BadgeSO;
        BadgeManager.Instance.UnlockBadge(badge);
        Assert.True(badge.IsUnlocked && JourneyNotices.Badge.Status);
        Assert.Equal(First.badges[1].BadgeSO, BadgeManager.Instance.GetNextBadge());

        // Lowers the dot first; if the second unlock raised it again, the status would read true.
        JourneyNotices.Badge.ToggleBadge(false);
        BadgeManager.Instance.UnlockBadge(badge);
        Assert.False(JourneyNotices.Badge.Status);
    }

    [Fact]
    public void BuyingTwiceKeepsTheJourneysOpenAndReportsTwice()
    {
        using Playtester game = Playtester.AtHome();
        JourneySystem.Instance.BuyJourney();
        JourneySystem.Instance.BuyJourney();
        Assert.True(Saves.Journey.Data.journeyLockActivated && Saves.Journey.Data.journeyUnlockedActivated);
        // The flags look the same after one purchase or two, so only the events show that both
        // calls were reported.
        Assert.Equal(2, Outside.Events.Named("feature_unlocked").Count());
    }

    [Fact]
    public void TheStartOfALevelIsReportedWithTheJourneysNumbers()
    {
        using Playtester game = Playtester.InJourneyLevel(EasyLevel);
        Assert.Contains("journey_1", Outside.Events.Named("level_start").Single().Data.ToString());
        // The same first journey is 1 in the data of level_start but 2 in this event's name. Both
        // forms are pinned here, so a change to either numbering fails the test.
        Assert.Single(Outside.Events.Named("Journey_2_Level_1_Start"));
        Assert.Equal("LEVEL 1", LevelHeader.Current.TopBar.LevelText.Text);
        Assert.IsType<JourneyManager>(game.Level);
        Assert.Contains(UIType.InGameUI, game.ShownScreens());
    }

    [Fact]
    public void ALostLevelIsReportedWithoutAnAdAndGoingBackFromTheFirstStaysOnIt()
    {
        using Playtester game = Playtester.InJourneyLevel(EasyLevel);
        game.Level.Failed();
        game.Settle();
        Assert.Single(Outside.Events.Named("Journey_Level_Fail"));
        Assert.Single(Outside.Events.Named("Journey_2_Level_1_Failed"));
        Assert.False(game.IsAdShowing);

        ((JourneyManager)game.Level).prevLevel();
        game.Settle();
        // Losing keeps the first try. Going back from index 0 has no earlier level to go to, so
        // level 1 starts again and the count becomes 2.
        Assert.Equal((0, 2), (Holder.Data.selectedLevelIndex, Holder.GetSelectedLevelAttempt()));
    }
}
