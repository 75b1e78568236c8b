/*
 * Checks the clover event's rules directly on its system: who joins, how tickets are spent and
 * topped up, what a win moves and how the pass rows get their targets. Tests that need a player
 * further along pass Given to the launch, which writes a profile for the event to load. Some
 * compare the stored text of that profile before and after a step, to prove that nothing was
 * written. Levels are numbered from 1, while the list that holds them starts at 0.
 */
using Tovik.Game.Data.Encrypted;
using Tovik.Game.Data.Remote;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Patrick;

namespace Tovik.Tests.Game.Modes.Patrick;

/// <summary>Joining, the tickets and their daily top-up, the levels, the milestones and the clover pass's targets.</summary>
public sealed class PatrickEventSystemTests
{
    private static PatrickEventSystem Event => PatrickEventSystem.Instance;

    [Fact]
    public void APlayerBelowLevelFourHasNotJoinedAndOneAtItJoinsWithTheDaysTickets()
    {
        // The first game is disposed at the end of this block, before the second starts, because
        // the event is reached through one static instance.
        using (Playtester below = Playtester.AtHome(() => Playtester.ReachLevel(PatrickEventSystem.JoinLevel - 1)))
        {
            Assert.False(Event.HasJoined || Event.CanAccessToEvent || Event.CanAutoShowTutorial);
            Assert.Equal(0, Event.TicketCount);
            // A profile is stored even for a player who has not joined.
            Assert.True(StoredSettings.Has(PatrickEventSystem.ProfileKey));
        }
        using Playtester game = Playtester.InPatrickEvent();
        Assert.True(Event.HasJoined && Event.CanAccessToEvent);
        Assert.Equal((1, 3), (Event.CurrentLevel, Event.TicketCount));
        Assert.True(Saves.PatrickPass.Data is { isActive: true, isUnlock: true, collectableCakeMode: true });
    }

    /// <summary>
    /// The configuration leaves the rows without targets; the event sets them from the thresholds, at the start and
    /// after every later load.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCloverPassRowsTakeTheirStepsWithTheFirstFreeAndNoneNegative(bool loadedAgain)
    {
        using Playtester game = Playtester.InPatrickEvent();
        // Loading the configuration again brings back rows without targets, so the event has to
        // fill them a second time.
        if (loadedAgain)
            RemoteConfigInit.Instance.LoadRemoteConfig();
        List<BattlePassReward> rows = Saves.PatrickPass.Data.battlePassRewards;
        Assert.Equal(30, rows.Count);
        Assert.Equal([0, 70, 74, 110, 132], rows.Take(5).Select(row => row.targetStarCount));
        Assert.All(rows.Skip(1), row => Assert.True(row.targetStarCount > 0));
        Assert.InRange(PatrickEventSystem.ItemRequireds[9], 894, 1318);
        // A row holds the step from the threshold before it and not the running total: 6536 less
        // 6298 makes 238.
        Assert.Equal(6536 - 6298, rows[26].targetStarCount);
    }

    [Fact]
    public void TheLevelsAreThirtyOnShapedBoardsAndOutOfRangeNumbersHaveNone()
    {
        using Playtester game = Playtester.InPatrickEvent();
        Assert.Equal(30, Event.Levels.Count);
        Assert.All(Event.Levels, level => Assert.EndsWith("_custom", level.boardSize.ToString()));
        Assert.Equal([0, 1, 2, 3, 4, 5, 8, 9], Event.Levels.Select(level => (int)level.levelType).Distinct().Order());
        // The thirty levels answer to 1 through 30, so 0 and 31 fall just outside and give null,
        // not an exception.
        Assert.Null(Event.GetLevelData(0));
        Assert.Null(Event.GetLevelData(31));
        Assert.Same(Event.Levels[0], Event.GetLevelData(1));
    }

    /// <summary>
    /// Each case starts with one ticket. Winning level 10 leads to 11 and leaves 1 + 2 = 3 tickets;
    /// winning level 9 leads to 10 and leaves the one.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(9, 10, false)]
    [InlineData(10, 11, true)]
    [InlineData(20, 21, true)]
    public void AWinMovesTheEventOnAndEveryTenthGivesThreeOfEachBoosterAndTwoTickets(int won, int next, bool prize)
    {
        using Playtester game = Playtester.InPatrickEvent(() => Given(level: won, tickets: 1));
        // Spread into an array at once, because a lazy query would count the boosters only after
        // the win and miss the gain.
        int[] boosters = [.. PatrickEventSystem.MilestonePack.Select(type => Saves.Booster(type).Data.Count)];
        Assert.Equal(prize, Event.OnLevelComplete());
        Assert.Equal(next, Event.CurrentLevel);
        int gain = prize ? PatrickEventSystem.MilestoneBoosters : 0;
        Assert.Equal(
            boosters.Select(count => count + gain),
            PatrickEventSystem.MilestonePack.Select(type => Saves.Booster(type).Data.Count)
        );
        Assert.Equal(prize ? 3 : 1, Event.TicketCount);
    }

    [Fact]
    public void TheLastWinCompletesTheEventAndClosesItsMap()
    {
        using Playtester game = Playtester.InPatrickEvent(() => Given(level: 30, tickets: 1));
        Event.OnLevelComplete();
        // Level 31 lies past the last one, and that is how a finished event is told apart from one
        // still on level 30.
        Assert.Equal(31, Event.CurrentLevel);
        Assert.True(Event.IsComplete);
        Assert.False(Event.CanAccessToEvent);
        Assert.Null(Event.GetCurrentLevelData());
    }

    [Fact]
    public void ATicketIsSpentOnlyFromAFullHandAndAnEmptyOneWritesNothing()
    {
        using Playtester game = Playtester.InPatrickEvent(() => Given(level: 1, tickets: 1));
        Assert.True(Event.OnUsedTicket());
        // Stored text is taken after the ticket that succeeded, so any write by the refused one
        // would show as a difference.
        string stored = StoredSettings.GetString(PatrickEventSystem.ProfileKey);
        Assert.False(Event.OnUsedTicket());
        Assert.Equal(0, Event.TicketCount);
        Assert.Equal(stored, StoredSettings.GetString(PatrickEventSystem.ProfileKey));
    }

    /// <summary>More than the free three on a new day wait, unsaved, until the count has dropped and the map is seen.</summary>
    [Fact]
    public void ANewDaysTopUpWaitsWhileMoreThanThreeAreHeldAndWritesNothingMeanwhile()
    {
        using Playtester game = Playtester.InPatrickEvent(
            options: new() { Now = new(2025, 12, 31, 23, 59, 0, TimeSpan.Zero) }
        );
        // The day's id is the day of the year and the year, so the turn of the year goes from
        // 365_2025 to 1_2026.
        Assert.Equal("365_2025", EventTickets.Today);
        // Two on top of the day's three make five, more than the free number, which is what holds
        // the top-up back.
        Event.AddTicket(2);
        // The clock starts at 23:59, so two minutes carry it into the new day.
        game.Wait(120);
        Assert.Equal("1_2026", EventTickets.Today);
        Assert.True(Event.NeedRefreshTicket);
        string stored = StoredSettings.GetString(PatrickEventSystem.ProfileKey);
        game.Wait(1);
        Assert.Equal(stored, StoredSettings.GetString(PatrickEventSystem.ProfileKey));
        Assert.Equal(5, Event.TicketCount);

        // Spending three of the five leaves two, below the free three, so the waiting top-up can
        // now be given.
        for (int spent = 0; spent < 3; spent++)
            Assert.True(Event.OnUsedTicket());
        // A frame alone does not bring the tickets; opening the map in the next step raises them
        // to three.
        game.Step();
        Assert.Equal(2, Event.TicketCount);
        game.TapAndSettle("Clover");
        Assert.Equal(3, Event.TicketCount);
        Assert.False(Event.NeedRefreshTicket);
    }

    /// <summary>A profile as a player some way through the event leaves it.</summary>
    internal static void Given(int level, int tickets, bool tutorialSeen = true) =>
        SaveDataHelper.SetJSONData(
            PatrickEventSystem.ProfileKey,
            new PatrickEventProfile
            {
                HasJoined = true,
                HasShowTutorial = tutorialSeen,
                CurrentLevel = level,
                TicketCount = tickets,
                LastDayIdUpdateFreeTicket = EventTickets.Today,
            }
        );
}
