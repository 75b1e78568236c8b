/*
 * Builds the array of features that make up the game, drawn from the modes, play, meta, rewards,
 * shop and ads namespaces. GameApp.Launch wraps the array in a FeatureSet, registers that set with
 * the world, and then has the scenes described from the same set before the boot scene loads. A
 * feature left out of the array therefore reaches neither the world nor the scene descriptions by
 * that route. Nothing is kept here between calls.
 */
using Tovik.Game.Ads;
using Tovik.Game.App.Features;
using Tovik.Game.Meta.Bakery;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Meta.CakeDecoration;
using Tovik.Game.Meta.Cosmetics;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Meta.Leaderboard;
using Tovik.Game.Meta.Missions;
using Tovik.Game.Meta.Profiles;
using Tovik.Game.Modes.Adventure;
using Tovik.Game.Modes.Challenges;
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.Journey;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Modes.Patrick;
using Tovik.Game.Modes.Summer;
using Tovik.Game.Play.Boosters;
using Tovik.Game.Play.Coins;
using Tovik.Game.Play.Energy;
using Tovik.Game.Play.Header;
using Tovik.Game.Play.Hearts;
using Tovik.Game.Play.LevelPopups;
using Tovik.Game.Play.OutOfMoves;
using Tovik.Game.Rewards.ChefTreasure;
using Tovik.Game.Rewards.Chests;
using Tovik.Game.Rewards.DailyBoxes;
using Tovik.Game.Rewards.DailyGoal;
using Tovik.Game.Rewards.GiftCalendar;
using Tovik.Game.Rewards.Piggy;
using Tovik.Game.Rewards.Reveal;
using Tovik.Game.Rewards.Wheel;
using Tovik.Game.Shop;
using Tovik.Game.Shop.Offers;

namespace Tovik.Game;

/// <summary>Every feature of the game, one line each. The frame knows them only through this list.</summary>
public static class GameFeatures
{
    /// <summary>
    /// Each call makes new instances, so code that needs the features in play must be handed the
    /// set built at launch and not call this again. The array keeps the order written here, and the
    /// FeatureSet receives it in that order.
    /// </summary>
    public static Feature[] All() =>
        [
            new EndlessFeature(),
            new DailyChallengeFeature(),
            new ChallengesFeature(),
            new JourneyFeature(),
            new AdventureFeature(),
            new SummerFeature(),
            new PatrickFeature(),
            new CakeDecorationFeature(),
            new LevelsFeature(),
            new HeaderFeature(),
            new BoostersFeature(),
            new OutOfMovesFeature(),
            new EnergyFeature(),
            new HeartsFeature(),
            new LevelPopupsFeature(),
            new CoinsFeature(),
            new ExperienceFeature(),
            new MissionsFeature(),
            new CosmeticsFeature(),
            new BakeryFeature(),
            new LeaderboardFeature(),
            new ProfilesFeature(),
            new AdsFeature(),
            new ShopFeature(),
            new OffersFeature(),
            new ChestsFeature(),
            new RevealFeature(),
            new WheelFeature(),
            new PiggyFeature(),
            new ChefTreasureFeature(),
            new DailyGoalFeature(),
            new GiftCalendarFeature(),
            new DailyBoxesFeature(),
            new BattlePassFeature(),
        ];
}
