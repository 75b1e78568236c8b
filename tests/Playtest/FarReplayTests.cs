using Tovik.Game.Data.Encrypted;
using Tovik.Game.Meta.CakeDecoration;
using Tovik.Game.Meta.Missions;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Summer;
using Tovik.Game.Modes.Summer.Screens;
using Tovik.Game.Rewards.DailyBoxes;
using Tovik.Game.Rewards.DailyGoal;
using Tovik.Game.Rewards.Wheel;

namespace Tovik.Tests.Playtest;

/// <summary>
/// The replay of recorded writes over the rewards the first sessions leave out: the day's boxes, a decoration step
/// paid with brushes, the wheel's spin, a mission, the piggy bank broken by its pack, a chef's treasure step, the
/// daily goal's chest, a journey level won with its stars and the missing ones for a video, and a summer level won
/// with its coins, its points on the summer pass and the next begun for a ticket.
/// </summary>
public sealed class FarReplayTests
{
    private const int Drops = 120;
    private const int Tickets = 3;
    private const int Brushes = 5;
    private const int Day = 86400;

    /// <summary>A full bank, which its pack pays whole.</summary>
    private const int PiggyCoinsHeld = 1500;

    /// <summary>Enough for the smallest chest of the week.</summary>
    private const int WeekDaysMade = 3;

    private static MissionSystem Missions => MissionSystem.Instance;

    private static MissionScriptableController MergeMission =>
        Missions.Open.First(mission => mission.missionType == MissionType.MergeCake);

    [Fact]
    public void NoMomentOfAGameThatTakesEveryKindOfRewardPaysTwiceOrLoses()
    {
        (TripSums before, TripSums after) = ReplayTests.Replay(
            Prepare,
            Play,
            () => TripSums.Now,
            (sums, start) => sums.AddsUpFrom(start),
            leastMoments: 80
        );
        Assert.Equal((before.JourneyLevels + 1, before.JourneyStars + 3), (after.JourneyLevels, after.JourneyStars));
        Assert.Equal(before.SummerLevel + 1, after.SummerLevel);
        Assert.Equal((0, 1), (before.BoxesPicked, after.BoxesPicked));
        Assert.Equal((0, 1), (before.DecorationSteps, after.DecorationSteps));
        Assert.Equal((before.Spins + 1, before.MissionsCollected + 1), (after.Spins, after.MissionsCollected));
        Assert.Equal((before.PiggyLevel + 1, before.TreasureSteps + 1), (after.PiggyLevel, after.TreasureSteps));
        Assert.Equal((0, 1), (before.WeekChests, after.WeekChests));
    }

    private static void Prepare()
    {
        Players.KeepUninterrupted();
        Saves.Core.Data.NoAds = true;
        Playtester.ReachLevel(Playtester.SummerLevel);
        JourneyPlayers.Reach(1);
        Saves.Core.Data.InstalledAt -= Day + 60;
        Saves.Core.Data.TotalSkipTicket = 0;
        DailyBoxesGift.Timer.ClearData();
        Saves.CakeDecoration.Data.totalPaintCount = Brushes;
        Saves.CakeDecoration.SaveData();
        (Saves.PiggyBank.Data.isActive, Saves.PiggyBank.Data.currentCount) = (true, PiggyCoinsHeld);
        Saves.PiggyBank.SaveData();
        (Saves.ChefTreasure.Data.isUnlocked, Saves.ChefTreasure.Data.unlockedUIShowed) = (true, true);
        Saves.ChefTreasure.SaveData();
        FinishAWeekOfThreeDays();
        Playtester.HasReadTheEventTutorials();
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

    /// <summary>A week of the daily goal over, three of its days made: its chest waits.</summary>
    private static void FinishAWeekOfThreeDays()
    {
        WeeklyReward week = Saves.WeeklyReward.Data;
        week.weeklyReward = week.isDailyGoalChoose = true;
        week.currentDay = DailyGoalManager.Days;
        for (int day = 0; day < WeekDaysMade; day++)
            week.dayCompleteData[day] = true;
        Saves.WeeklyReward.SaveData();
    }

    /// <summary>
    /// The day's boxes, a decoration step, the wheel's free spin, a mission, the piggy bank, the chef's treasure and
    /// the daily goal's week chest, each from the home page; then the journey's first level with its missing stars for
    /// a video, and the summer's first with Continue into the next.
    /// </summary>
    private static void Play(Playtester game)
    {
        PickABox(game);
        DecorateAStep(game);
        SpinTheWheel(game);
        CollectAMission(game);
        game.BreakThePiggyBank();
        ClaimATreasureStep(game);
        OpenTheWeekChest(game);
        WinAJourneyLevel(game);
        WinASummerLevel(game);
    }

    /// <summary>The boxes greet the second day on their own.</summary>
    private static void PickABox(Playtester game)
    {
        game.Tap("Box 3");
        game.Settle();
        game.TapAndSettle("No Thanks");
    }

    private static void DecorateAStep(Playtester game)
    {
        game.TapThrough("Decoration", "Start");
        game.Tap("UseBrushes");
        game.Settle();
    }

    /// <summary>The wheel in its preset order, so that the prize is known.</summary>
    private static void SpinTheWheel(Playtester game)
    {
        LootTables.Instance.SpinWheel.Active = false;
        game.TapAndSettle("Spin");
        game.TapWhenReady("Stop");
        game.WaitUntil(() => !Saves.Pending.Data.Rewards.Exists(reward => reward.Kind == SpinPrize.Kind));
        game.Settle();
        game.TapAndSettle("Close");
    }

    private static void CollectAMission(Playtester game)
    {
        while (MergeMission.CurrentStatus == MissionStatus.Active)
            Missions.DOMission(MissionType.MergeCake, 1);
        game.TapThrough("Missions", "Collect", "Home");
    }

    /// <summary>The chef's first step is free.</summary>
    private static void ClaimATreasureStep(Playtester game)
    {
        game.TapAndSettle("Chef's Treasure");
        game.TapWhenReady("FREE");
        game.Settle();
        game.TapAndSettle("Close");
    }

    /// <summary>The week's chest from the goal's button, its gift taken without the video.</summary>
    private static void OpenTheWeekChest(Playtester game)
    {
        game.TapAndSettle("Goal");
        game.TapAndSettle("Open Chest");
        game.Settle();
        game.TapAndSettle("No Thanks");
    }

    private static void WinAJourneyLevel(Playtester game)
    {
        game.TapThrough("Journey", "Level 1", "Play");
        game.WinLevel();
        game.Settle();
        if (game.CanTap("GetStars"))
            WatchForTheMissingStars(game);
        game.TapAndSettle("Map");
        game.SettleOnMap();
        game.TapAndSettle("Home");
    }

    private static void WatchForTheMissingStars(Playtester game)
    {
        game.Tap("GetStars");
        game.WatchAd();
        game.Settle();
    }

    private static void WinASummerLevel(Playtester game)
    {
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
        int Brushes,
        int DecorationSteps,
        int BoxesPicked,
        int Spins,
        int MissionsCollected,
        int PiggyLevel,
        int PiggyCoins,
        int TreasureSteps,
        int WeekChests,
        int Boosters,
        int Owed
    )
    {
        private const int BoxCoins = 50;
        private const int MergeMissionCoins = 25;
        private const int TreasureFirstCoins = 50;

        /// <summary>The preset order's first slot, coins scaled to the player's level.</summary>
        private const int FirstWheelSlot = 2;

        private static int WheelCoins => new SpinWheelRewardSO().Prizes()[FirstWheelSlot].Sum(loot => loot.amount);

        private static AdventureDefinition Decoration => CakeDecorationSystem.Instance.adventureSOs[0];

        private static JourneySave Journey => JourneySystem.Instance.journeySOs[0].LevelGameData.Data;

        public static TripSums Now =>
            new(
                Saves.Core.Data.TotalCoin + Saves.Pending.OwedCoins,
                Journey.completedLevels.Count,
                Journey.completedLevels.Sum(level => level.starCount),
                SummerEventSystem.Instance.CurrentLevel,
                SummerEventSystem.Instance.TicketCount,
                Saves.SummerPass.Data.currentStarCount,
                Saves.CakeDecoration.Data.totalPaintCount,
                Decoration.adventureSteps.Count(step => step.Data.isCompleted),
                DailyBoxesGift.IsWaiting ? 1 : 0,
                SpinCycle.SpinsUsed,
                Missions.missions.Count(mission => mission.CurrentStatus == MissionStatus.Completed),
                Saves.PiggyBank.Data.level,
                Saves.PiggyBank.Data.currentCount,
                Saves.ChefTreasure.Data.CurrentPack,
                Saves.WeeklyReward.Data.isRewardReady ? 0 : 1,
                Enum.GetValues<ItemType>().Where(Items.IsBooster).Sum(type => Saves.Booster(type).Data.Count),
                Saves.Pending.Data.Rewards.Count(reward => reward.Kind != Tovik.Game.Data.Pending.PendingRewards.Coins)
            );

        /// <summary>
        /// A picked box brings 50 coins, the wheel's first spin its coins, the merge mission 25, the broken bank what
        /// it held and the chef's first step 50; a decoration step
        /// costs its brushes; a won journey level keeps one to three stars and pays nothing; each won summer level
        /// brings its coins and its points on the pass, and the next is begun for a ticket.
        /// </summary>
        public bool AddsUpFrom(TripSums start)
        {
            int journeyWins = JourneyLevels - start.JourneyLevels;
            int summerWins = SummerLevel - start.SummerLevel;
            int stars = JourneyStars - start.JourneyStars;
            return journeyWins is 0 or 1
                && stars >= journeyWins
                && stars <= 3 * journeyWins
                && WeekChestPaid(
                    Coins
                        - start.Coins
                        - summerWins * SummerEventSystem.LevelCoins
                        - (BoxesPicked - start.BoxesPicked) * BoxCoins
                        - (Spins - start.Spins) * WheelCoins
                        - (MissionsCollected - start.MissionsCollected) * MergeMissionCoins
                        - (PiggyLevel - start.PiggyLevel) * start.PiggyCoins
                        - (TreasureSteps - start.TreasureSteps) * TreasureFirstCoins,
                    Boosters - start.Boosters,
                    WeekChests - start.WeekChests
                )
                && PiggyCoins == (PiggyLevel > start.PiggyLevel ? 0 : start.PiggyCoins)
                && Brushes == start.Brushes - Decoration.So.requiredBrush.Take(DecorationSteps).Sum()
                && SummerPass == start.SummerPass + summerWins * SummerEventLevelCompleteUI.PassPoints
                && SummerTickets <= start.SummerTickets - summerWins
                && SummerTickets >= start.SummerTickets - summerWins - 1
                && Owed == 0;
        }

        /// <summary>The week's chest pays one line: 60 or 120 coins, or a single booster.</summary>
        private static bool WeekChestPaid(int coins, int boosters, int chests) =>
            chests switch
            {
                0 => coins == 0 && boosters == 0,
                1 => coins is 60 or 120 && boosters == 0 || coins == 0 && boosters == 1,
                _ => false,
            };
    }
}
