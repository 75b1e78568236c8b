using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.Patrick;
using Tovik.Game.Rewards.GiftCalendar;
using Tovik.Tests.Game.Modes.Patrick;

namespace Tovik.Tests.Playtest;

/// <summary>
/// A game is played once with its writes recorded, then started again from the folder as it stood after each single
/// write. Every such start must find one whole commit or the one before it, pay what was owed then exactly once, and
/// hold no more and no less than the events so far have caused.
/// </summary>
public sealed class ReplayTests
{
    /// <summary>Three slices of kind 0, twice, and one of kind 2.</summary>
    private const string Tray =
        "0_-1_0_-18_-45_10_+0|0x180+0+0+0,1_-1_0_0_-45_10_+0|0x180+0+0+0,2_-1_0_18_-45_10_+0|2x60+0+0+0";

    /// <summary>A drop on cell (1, 1) makes one cake beside the plate on (0, 1).</summary>
    private const string OneCake = Tray + ",0_0_1_0x180";

    /// <summary>Ten points short of the second level.</summary>
    private const int StartingExperience = 290;

    [Fact]
    public void NoMomentOfAGameWithAGiftACakeALevelUpAPurchaseAndAWonDayPaysTwiceOrLoses()
    {
        (Sums before, Sums after) = Replay(
            Prepare,
            PlayTheDay,
            () => Sums.Now,
            (sums, start) => sums.AddsUpFrom(start),
            leastMoments: 50
        );
        Assert.Equal(before.AdventureCakes + 1, after.AdventureCakes);
    }

    /// <summary>A clover level won and the next begun for a ticket: its clovers, coins and level go together.</summary>
    [Fact]
    public void NoMomentOfAGameThatWinsACloverLevelPaysTwiceOrLoses()
    {
        (CloverSums before, CloverSums after) = Replay(
            () => PatrickEventSystemTests.Given(level: 1, tickets: 3),
            PlayACloverLevel,
            () => CloverSums.Now,
            (sums, start) => sums.AddsUpFrom(start),
            leastMoments: 20
        );
        Assert.Equal(before.Level + 1, after.Level);
        Assert.True(after.Clovers > before.Clovers);
    }

    /// <summary>
    /// Plays once with the writes recorded, then starts from the folder after each write. A moment inside a commit
    /// must hold the last whole commit or the next; every whole one must add up from the start.
    /// </summary>
    internal static (T Before, T After) Replay<T>(
        Action prepare,
        Action<Playtester> play,
        Func<T> sums,
        Func<T, T, bool> addsUp,
        int leastMoments
    )
    {
        var replay = new WriteReplay();
        var options = new PlaytestOptions { FileWritten = replay.Record };
        using Playtester game = Playtester.AtHome(prepare, options);
        replay.Begin(game.DataFolder);
        T before = sums();
        play(game);
        (T after, DateTimeOffset end) = (sums(), game.Clock.GetLocalNow());

        var moments = replay.Moments();
        T[] found = new T[moments.Count];
        Parallel.For(0, moments.Count, i => found[i] = StartFrom(moments[i].Files, end, sums));

        int committed = 0;
        for (int i = 1; i < moments.Count; i++)
        {
            int next = moments.FindIndex(i, moment => moment.IsCommitted);
            Assert.True(
                Equals(found[i], found[committed]) || Equals(found[i], found[next]),
                $"A kill after write {i} of {moments.Count - 1} leaves {found[i]}, neither {found[committed]} nor {found[next]}."
            );
            if (moments[i].IsCommitted)
            {
                Assert.True(addsUp(found[i], before), $"After write {i}: {found[i]} does not add up from {before}.");
                committed = i;
            }
        }
        Assert.Equal(after, found[^1]);
        Assert.True(moments.Count > leastMoments, $"Only {moments.Count} moments were recorded.");
        return (before, after);
    }

    private static void Prepare()
    {
        Saves.Core.Data.PlayerString = OneCake;
        Saves.Core.Data.ExpeirencePoint = StartingExperience;
        Given.Stock(ItemType.refreshBooster, 0);
        Saves.DailyGift.Data.isFirst = Saves.DailyGift.Data.dayCompleteData[0] = false;
        Saves.DailyGift.SaveData();
        DailyGiftManager.Timer.ClearData();
        GivenPass.Joined(filled: 1);
        AdventurePlayers.Begin(adventure: 2, levelsWon: 10, steps: 3);
    }

    /// <summary>
    /// The calendar's gift, the last step of an adventure with its cake, a cake that brings a level and its chest, a
    /// booster bought for coins, the day's challenge won, and the first bonus level; the pass's first step claimed on
    /// the way.
    /// </summary>
    private static void PlayTheDay(Playtester game)
    {
        game.TapAndSettle("Claim");
        game.Wait(2.5f);
        game.TapAndSettle("No thanks");
        game.TapThrough("BuildStep", "Claim", "Continue", "Close", "Home");
        game.TapThrough("Pass", "Claim", "Close");
        game.TapAndSettle("Play");
        game.Drop(0, 1, 1);
        game.ClearTheWay();
        game.Tap("Refresh");
        game.Settle();
        game.TapAndSettle("Buy");
        game.TapThrough("Pause", "Home", "Daily", "Play");
        game.WinLevel();
        game.TapAndSettle("No thanks");
        if (game.CanTap("AdCake"))
            game.TapAndSettle("Close");
        game.TapThrough("Challenges", "Play 1");
        game.WinLevel();
        game.TapAndSettle("No thanks");
        game.Wait(3);
    }

    /// <summary>The clover map's Play, the level won through the pointer, and Continue into the next for a ticket.</summary>
    private static void PlayACloverLevel(Playtester game)
    {
        game.TapThrough("Clover", "Play");
        PatrickPlayTests.Win(game);
        game.TapAndSettle("Continue");
        game.Wait(3);
    }

    private static T StartFrom<T>(Dictionary<string, string> files, DateTimeOffset now, Func<T> sums)
    {
        using TemporaryFolder folder = WriteReplay.LayOut(files);
        using var game = new Playtester(new PlaytestOptions { DataFolder = folder.Path, Now = now });
        game.Settle();
        return sums();
    }

    /// <param name="Level">The clover level to play next.</param>
    /// <param name="Clovers">On the clover pass.</param>
    private sealed record CloverSums(int Coins, int Level, int Clovers)
    {
        public static CloverSums Now =>
            new(
                Saves.Core.Data.TotalCoin + Saves.Pending.OwedCoins,
                PatrickEventSystem.Instance.CurrentLevel,
                Saves.PatrickPass.Data.currentStarCount
            );

        /// <summary>Each won level brings its coins with it, and each served cake its six clovers.</summary>
        public bool AddsUpFrom(CloverSums start) =>
            Coins == start.Coins + (Level - start.Level) * PatrickEventSystem.LevelCoins
            && Clovers >= start.Clovers
            && (Clovers - start.Clovers) % TrackPoints.PerCake == 0;
    }

    /// <param name="Owed">Rewards still owed, which a start pays at once.</param>
    private sealed record Sums(
        int Score,
        int Experience,
        int Coins,
        int Stock,
        int Chests,
        int Days,
        int BonusLevels,
        int Gifts,
        int PassSteps,
        int Adventures,
        int AdventureCakes,
        int Owed
    )
    {
        private const int BonusLevelCoins = 50;
        private const int GiftCoins = 60;
        private const int ChestCoins = 50;
        private const int CakeCoins = 1;
        private const int DayCoins = 10;
        private const int BoosterPrice = 300;
        private const int PassStepCoins = 40;

        public static Sums Now =>
            new(
                Saves.Score.Data.score,
                Saves.Core.Data.ExpeirencePoint,
                Saves.Core.Data.TotalCoin + Saves.Pending.OwedCoins,
                Saves.Booster(ItemType.refreshBooster).Data.Count + Saves.Booster(ItemType.breakerBooster).Data.Count,
                Saves.ChestReward.Data.basicChestLevel,
                DailyChallengeSystemManager.Instance.IsComplete(Clock.Today) ? 1 : 0,
                Saves.HardMode.Data.completeCount,
                Saves.DailyGift.Data.dayCompleteData[0] ? 1 : 0,
                Saves.SummerPass.Data.battlePassDataSettings.Count(step => step.normalRewardGived),
                AdventureSystem.Instance.adventureSOsOrderedList.Count(each =>
                    each.Data.adventureStatus == AdventureStatus.Completed
                ),
                AdventureSystem.Instance.adventureSOsOrderedList.Count(each => each.rewardCake.IsUnlocked),
                Saves.Pending.Data.Rewards.Count(reward => reward.Kind != Tovik.Game.Data.Pending.PendingRewards.Coins)
            );

        /// <summary>
        /// Each served cake brings its points as experience and a coin, each new level a chest of 50 coins and a
        /// hammer, a won day 10 coins, the first bonus level 50 and the calendar's first gift 60; a bought booster costs
        /// 300 coins and is used at once. A finished adventure has brought its cake.
        /// </summary>
        public bool AddsUpFrom(Sums start)
        {
            int cakes = Score / 22;
            int levels = LevelStanding.Of(Experience).Level - LevelStanding.Of(start.Experience).Level;
            int earned =
                cakes * CakeCoins
                + levels * ChestCoins
                + Days * DayCoins
                + (BonusLevels - start.BonusLevels) * BonusLevelCoins
                + (Gifts - start.Gifts) * GiftCoins
                + (PassSteps - start.PassSteps) * PassStepCoins;
            bool bought = Coins < start.Coins + earned;
            return Experience - start.Experience == Score - start.Score
                && Chests - start.Chests == levels
                && Stock - start.Stock == levels
                && AdventureCakes - start.AdventureCakes == Adventures - start.Adventures
                && Coins == start.Coins + earned - (bought ? BoosterPrice : 0)
                && Owed == 0;
        }
    }
}
