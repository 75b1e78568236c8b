using Tovik.Game.Data.Encrypted;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Summer;
using Tovik.Game.Modes.Summer.Screens;

namespace Tovik.Tests.Playtest;

/// <summary>
/// The replay over what the first sessions leave out: a journey level won with its stars and the missing ones for a video, and a summer level won with
/// its coins, its points on the summer pass and the next level begun for a ticket.
/// </summary>
public sealed class FarReplayTests
{
    private const int Drops = 120;
    private const int Tickets = 3;

    [Fact]
    public void NoMomentOfAGameThatWinsAJourneyLevelAndASummerLevelPaysTwiceOrLoses()
    {
        (TripSums before, TripSums after) = ReplayTests.Replay(
            Prepare,
            Play,
            () => TripSums.Now,
            (sums, start) => sums.AddsUpFrom(start),
            leastMoments: 10
        );
        Assert.Equal((before.JourneyLevels + 1, before.JourneyStars + 3), (after.JourneyLevels, after.JourneyStars));
        Assert.Equal(before.SummerLevel + 1, after.SummerLevel);
    }

    private static void Prepare()
    {
        Players.KeepUninterrupted();
        Saves.Core.Data.NoAds = true;
        Playtester.ReachLevel(Playtester.SummerLevel);
        JourneyPlayers.Reach(1);
        SaveDataHelper.SetJSONData(
            SummerEventSystem.ProfileKey,
            new SummerEventProfile
            {
                HasJoined = true,
                HasShowTutorial = true,
                CurrentLevel = 1,
                TicketCount = Tickets,
                LastDayIdUpdateFreeTicket = EventTickets.Today,
            }
        );
    }

    /// <summary>The journey's first level from its map with its missing stars for a video, then the summer's first from its map and Continue into the next.</summary>
    private static void Play(Playtester game)
    {
        game.TapThrough("Journey", "Level 1", "Play");
        game.WinLevel();
        game.Settle();
        if (game.CanTap("GetStars"))
        {
            game.Tap("GetStars");
            game.WatchAd();
            game.Settle();
        }
        game.TapAndSettle("Map");
        game.SettleOnMap();
        game.TapAndSettle("Home");
        game.TapThrough("Summer", "Play");
        game.Auto(Drops);
        Assert.True(game.Level.IsWon);
        game.Settle();
        game.TapAndSettle("Continue");
        game.Wait(3);
    }

    /// <param name="Owed">Rewards still owed other than coins, which a start pays at once.</param>
    private sealed record TripSums(
        int Coins,
        int JourneyLevels,
        int JourneyStars,
        int SummerLevel,
        int SummerTickets,
        int SummerPass,
        int Owed
    )
    {
        private static JourneySave Journey => JourneySystem.Instance.journeySOs[0].LevelGameData.Data;

        public static TripSums Now =>
            new(
                Saves.Core.Data.TotalCoin + Saves.Pending.OwedCoins,
                Journey.completedLevels.Count,
                Journey.completedLevels.Sum(level => level.starCount),
                SummerEventSystem.Instance.CurrentLevel,
                SummerEventSystem.Instance.TicketCount,
                Saves.SummerPass.Data.currentStarCount,
                Saves.Pending.Data.Rewards.Count(reward => reward.Kind != Tovik.Game.Data.Pending.PendingRewards.Coins)
            );

        /// <summary>
        /// A won journey level keeps one to three stars; each won summer level brings its coins and its points on the
        /// pass, and the next is begun for a ticket.
        /// </summary>
        public bool AddsUpFrom(TripSums start)
        {
            int journeyWins = JourneyLevels - start.JourneyLevels;
            int summerWins = SummerLevel - start.SummerLevel;
            int stars = JourneyStars - start.JourneyStars;
            return journeyWins is 0 or 1
                && stars >= journeyWins
                && stars <= 3 * journeyWins
                && Coins == start.Coins + summerWins * SummerEventSystem.LevelCoins
                && SummerPass == start.SummerPass + summerWins * SummerEventLevelCompleteUI.PassPoints
                && SummerTickets <= start.SummerTickets - summerWins
                && SummerTickets >= start.SummerTickets - summerWins - 1
                && Owed == 0;
        }
    }
}
