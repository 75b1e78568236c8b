/*
 * Covers the summer event's state away from its board: who has joined, how tickets are topped up,
 * what survives in the stored profile, and how cards fill the cake packs. Most cases start a
 * Playtester and then read the event through its singleton, moving the clock with Wait. The refill
 * rule and the card deal are also called directly, without a game. The last two cases check the
 * shipped levels and the pass rows against each other's total of ninety wins.
 */
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Levels;
using Tovik.Game.Data.Encrypted;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Summer;

namespace Tovik.Tests.Game.Modes.Summer;

/// <summary>Joining, the tickets and their daily top-up, the profile as it is stored, and the cake packs.</summary>
public sealed class SummerEventSystemTests
{
    /// <summary>
    /// Looked up at each use rather than kept, so a case that starts a second game or restarts one
    /// reads the instance current at that moment.
    /// </summary>
    private static SummerEventSystem Event => SummerEventSystem.Instance;

    [Fact]
    public void APlayerBelowTheEventsLevelHasNotJoinedAndOneAtItJoinsWithTheDaysTickets()
    {
        // The first game is disposed before the second starts, as both are reached through the
        // same singleton.
        using (Playtester below = Playtester.AtHome(() => Playtester.ReachLevel(Playtester.SummerLevel - 1)))
        {
            Assert.False(Event.HasJoined);
            Assert.Equal(0, Event.TicketCount);
            // The profile is stored even for a player who has not joined, so its presence alone
            // does not mean joined.
            Assert.True(StoredSettings.Has(SummerEventSystem.ProfileKey));
        }
        using Playtester game = Playtester.InSummerEvent();
        Assert.True(Event.HasJoined);
        Assert.True(Event.CanAccessToEvent);
        Assert.Equal((1, 3), (Event.CurrentLevel, Event.TicketCount));
        Assert.True(Saves.SummerPass.Data is { isActive: true, isUnlock: true, winCountMode: true });
    }

    /// <summary>The top-up sets three, never adds; more than three wait, and the day turns at UTC midnight.</summary>
    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(2, 3, true)]
    [InlineData(3, 3, false)]
    [InlineData(5, 5, false)]
    public void ANewDayTopsTheTicketsUpToThree(int held, int after, bool recorded)
    {
        int count = held;
        string lastDay = "1_2000";
        Assert.Equal(recorded, EventTickets.Refill(ref count, ref lastDay, EventTickets.Today));
        Assert.Equal(after, count);
        Assert.Equal(recorded ? EventTickets.Today : "1_2000", lastDay);
        // A second refill on the recorded day must do nothing. The rows that record no day skip
        // this call, since their day is still the old one.
        Assert.False(recorded && EventTickets.Refill(ref count, ref lastDay, EventTickets.Today));
    }

    /// <summary>
    /// The free tickets are looked at as the map opens and while it is open: a day that turns elsewhere, on the main
    /// screen or during a level, brings them once the map is seen.
    /// </summary>
    [Fact]
    public void TheFreeTicketsComeOncePerUtcDayOnTheMapAndWaitWhileMoreAreHeld()
    {
        using Playtester game = Playtester.InSummerEvent(
            options: new() { Now = new(2031, 3, 9, 23, 59, 0, TimeSpan.Zero) }
        );
        Event.AddTicket(2);
        Assert.Equal(5, Event.TicketCount);
        // Two minutes from 23:59 on 9 March cross midnight into 10 March, the 69th day of 2031,
        // which gives the key below.
        game.Wait(120);
        Assert.Equal("69_2031", EventTickets.Today);
        Assert.Equal(5, Event.TicketCount);
        // The day's top-up stays due while five are held; it is not used up by being blocked.
        Assert.True(Event.NeedRefreshTicket);

        for (int spent = 0; spent < 3; spent++)
            Assert.True(Event.OnUsedTicket());
        // Two tickets are now below three, but with the map closed nothing is added and the top-up
        // stays due.
        game.Wait(2);
        Assert.Equal(2, Event.TicketCount);
        Assert.True(Event.NeedRefreshTicket);

        game.TapAndSettle("Summer");
        Assert.Equal(3, Event.TicketCount);
        Assert.False(Event.NeedRefreshTicket);
        // Spending one with the map open shows that the day is recorded: the count stays at 2
        // instead of returning to 3.
        Assert.True(Event.OnUsedTicket());
        game.Wait(2);
        Assert.Equal(2, Event.TicketCount);
    }

    [Fact]
    public void ABlockedTopUpWritesNothing()
    {
        using Playtester game = Playtester.InSummerEvent();
        Event.AddTicket(4);
        game.Wait(TimeHelper.SecondsPerDay);
        // Joining gave three tickets and four were added, so seven are held when the day turns.
        // The stored text is compared whole, so any rewrite that changes it during the next second
        // would show.
        string stored = StoredSettings.GetString(SummerEventSystem.ProfileKey);
        game.Wait(1);
        Assert.True(Event.NeedRefreshTicket);
        Assert.Equal(stored, StoredSettings.GetString(SummerEventSystem.ProfileKey));
    }

    /// <summary>A damaged entry is kept aside and the event starts afresh; one missing its packs gets them back.</summary>
    [Theory]
    [InlineData("not even encrypted", 0)]
    [InlineData("{\"HasJoined\":true,\"CurrentLevel\":7,\"CakePackCounts\":[4]}", 7)]
    [InlineData("{\"HasJoined\":true,\"CurrentLevel\":7,\"CakePackCounts\":null,\"GachaCount\":-3}", 7)]
    public void AnUnreadableOrMalformedProfileStartsFromWhatCanBeUsed(string stored, int level)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            // Text that starts with a brace is saved through the helper, so it can be read back
            // and only its contents are malformed. The other row goes in raw, so reading it fails.
            if (stored.StartsWith('{'))
                SaveDataHelper.Set(SummerEventSystem.ProfileKey, stored);
            else
                StoredSettings.Set(SummerEventSystem.ProfileKey, stored);
        });
        // Readable fields survive: level 7 is kept while a short or null pack list is brought to
        // full length and a negative gacha count becomes 0. The unreadable entry falls back to
        // level 0, and only it leaves a copy under the ".bad" key.
        Assert.Equal(level, Event.CurrentLevel);
        Assert.Equal(SummerEventSystem.CakePacks, Event.CakePackCounts.Count);
        Assert.Equal(0, Event.GachaCount);
        Assert.Equal(level == 0, StoredSettings.Has(SummerEventSystem.ProfileKey + ".bad"));
    }

    /// <summary>
    /// Five cards are dealt in each case with an open pack, so a single open pack fills all five.
    /// With none open, the call must still return.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(new[] { 2 }, new[] { 2, 2, 2, 2, 2 })]
    [InlineData(new int[0], new int[0])]
    public void AFewOpenPacksGetEveryCardInOrderAndRepeats(int[] open, int[] firstCards) =>
        Assert.Equal(firstCards, CardDeal.Draw([.. open]).Take(firstCards.Length));

    [Fact]
    public void SixOpenPacksGetFiveDifferentCards()
    {
        using Playtester game = Playtester.InSummerEvent();
        // One draw without repeats could be luck, so it is drawn twenty times.
        for (int draw = 0; draw < 20; draw++)
            Assert.Equal(5, Event.GenerateCakePackCounts().Distinct().Count());
    }

    [Fact]
    public void TheCardThatFillsAPackUnlocksItsSummerCakeOnce()
    {
        using Playtester game = Playtester.InSummerEvent();
        var cake = CakeManager.Instance.GetSummerCakeByIndex(0)!;
        Assert.False(cake.IsUnlocked);
        // 35 cards fill a pack. Adding returns true when the cards are taken, and false for a pack
        // already full or for index 6, past the last one.
        Assert.True(Event.AddCakePack(0, 35));
        Assert.Equal(35, Event.CakePackCounts[0]);
        Assert.True(cake.IsUnlocked && Event.IsCakePackFull(0));
        Assert.False(Event.AddCakePack(0, 1));
        Assert.False(Event.AddCakePack(6, 1));
        // A frame passes before the kill, and the count must then come back from the stored
        // profile.
        game.Step();
        game.KillAndRestart();
        game.Settle();
        Assert.Equal(35, Event.CakePackCounts[0]);
    }

    /// <summary>Every point of the map has its level, on rectangles and every shaped board, and the cup is a gift level.</summary>
    [Fact]
    public void TheShippedLevelsFillTheMap()
    {
        using Playtester game = Playtester.AtHome();
        List<LevelSO> levels = Event.Levels;
        Assert.Equal(90, levels.Count);
        Assert.All(levels, level => Assert.True(level is { initialCake: >= 2 and <= 5, maxCake: >= 2 and <= 5 }));
        Assert.True(SummerEventSystem.IsPrizeLevel(levels[^1]));
        // The levels' sizes are sorted to match the order in which the enum lists its values, so a
        // size with no level fails here.
        Assert.Equal(
            Enum.GetValues<BoardManager.BoardSize>().Where(size => size != BoardManager.BoardSize.empty),
            levels.Select(level => level.boardSize).Distinct().Order()
        );
    }

    [Fact]
    public void TheSummerPassRowsFollowThePointsOfNinetyWins()
    {
        using Playtester game = Playtester.InSummerEvent();
        int[] targets = [.. Saves.SummerPass.Data.battlePassRewards.Take(30).Select(row => row.targetStarCount)];
        Assert.Equal([5, 5, 5, 10, 5], targets[..5]);
        // Ninety wins at five points each make 450, so the thirty rows' targets, each counted from
        // the row before, are used up exactly by the last win.
        Assert.Equal(450, targets.Sum());
    }
}
