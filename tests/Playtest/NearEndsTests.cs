using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration;
using Tovik.Game.Modes.Adventure.Offers;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Patrick;
using Tovik.Game.Modes.Summer;
using Tovik.Game.Play.Hearts;

namespace Tovik.Tests.Playtest;

/// <summary>
/// The player a step from every end, as the game itself reads it: if a save's meaning moves, this start would quietly
/// stop reaching what follows the ends.
/// </summary>
public sealed class NearEndsTests
{
    [Fact]
    public void EveryEndIsOneStepOrOneWinAwayAsTheGameSeesIt()
    {
        using Playtester game = Start(debug: true);
        game.Settle();
        JourneySO journey = JourneySystem.Instance.journeySOs[^1];
        Assert.Same(journey, JourneySystem.Instance.GetNextJourney());
        Assert.Equal(6, journey.TargetStar - journey.LevelGameData.Data.StarTotal);
        Assert.False(journey.BadgeOn(journey.LevelGameData.Data.NextLevelIndex)?.IsUnlocked);
        Assert.Equal((1, true), (HeartSystemManager.Count, Saves.Core.Data.openInterActive));
        foreach (var (level, levels, complete) in EventPlaces())
            Assert.Equal((levels, false), (level, complete));
        Assert.Equal(GivenNearEnds.CardPacks, SummerEventSystem.Instance.GachaCount);
        Assert.Equal(GivenPass.Levels - 1, Saves.SummerPass.Data.level);
        Assert.True(Saves.SummerPass.Data.battlePassTicketUnlocked);
        Assert.False(Saves.PiggyBank.CheckIsFull());
        Assert.Equal(
            Saves.PiggyBank.CurrentLevel.maxCoinAmount - GivenNearEnds.PiggyShortBy,
            Saves.PiggyBank.Data.currentCount
        );
        var area = CakeDecorationSystem.Instance.adventureSOs[0];
        Assert.Equal(area.adventureSteps.Count - 1, area.adventureSteps.Count(step => step.Data.isCompleted));
        AdventureSystem adventures = AdventureSystem.Instance;
        Assert.Equal(adventures.GetActiveAdventure().levelSOs.Count - 1, adventures.ActiveLevelNum());
        Assert.False(adventures.CheckActiveAdventureFinish());
        Assert.True(AdventurePackButtonController.OffersLives);
        Assert.True(Saves.Adventure.Data is { isActive: true, isUnlocked: true });
        Assert.False(Saves.Trash.Data.Active);

        // The shield runs out in the minutes it was bought for, away or not.
        game.Minimise(Timers.AdShield.eventTotalSeconds);
        game.Wait(1);
        Assert.Contains(game.ShownScreens(), screen => screen is UIType.AdShieldOver or UIType.AdShieldEndPopUp);
    }

    /// <summary>
    /// The area was begun from the home page, so its own page opens on the built steps rather than on a start that
    /// would begin the area afresh and leave its end out of reach.
    /// </summary>
    [Fact]
    public void TheDecorationPageOpensOnTheNearlyDoneArea()
    {
        using Playtester game = Playtester.AtHome(() => GivenNearEnds.Write(withAdventures: false));
        // The live offers greet the player first.
        game.TapThrough("Close", "AreasHome");
        Assert.DoesNotContain(UIType.CakeDecorationStart, game.ShownScreens());
        var area = CakeDecorationSystem.Instance.GetActiveAdventure();
        Assert.Equal(area.adventureSteps.Count - 1, area.Data.cakePartStep);
    }

    /// <summary>
    /// Kept on by taking its settings away, the trash bin costs the rest of the configuration, the testers' switches
    /// with it, so the adventures stay off where it is on.
    /// </summary>
    [Fact]
    public void TheTrashBinStaysAsSavedOnlyWhereItsSettingsAreTakenAway()
    {
        using Playtester game = new(
            PlaytestOptions.NearEnds.LaidOver(PlaytestOptions.TrashAsSaved) with
            {
                Debug = true,
                PrepareSaves = () => GivenNearEnds.Write(withAdventures: true),
            }
        );
        game.Settle();
        Assert.True(Saves.Trash.Data.Active);
        Assert.False(Saves.Adventure.Data.isActive);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void RandomPlayNearTheEndsAddsUpAgainstTheSaves(int seed, bool debug)
    {
        using Playtester game = Start(debug, seed);
        new Monkey(game, seed).Play(600);
    }

    private static Playtester Start(bool debug, int seed = 0) =>
        new(
            PlaytestOptions.NearEnds with
            {
                Seed = seed,
                Debug = debug,
                PrepareSaves = () => GivenNearEnds.Write(debug),
            }
        );

    private static (int Level, int Levels, bool Complete)[] EventPlaces() =>
        [
            (
                PatrickEventSystem.Instance.CurrentLevel,
                PatrickEventSystem.Instance.Levels.Count,
                PatrickEventSystem.Instance.IsComplete
            ),
            (
                SummerEventSystem.Instance.CurrentLevel,
                SummerEventSystem.Instance.Levels.Count,
                SummerEventSystem.Instance.IsComplete
            ),
        ];
}
