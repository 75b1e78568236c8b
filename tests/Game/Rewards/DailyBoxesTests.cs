/*
 * Plays the daily boxes through the game's own buttons on a simulated clock and checks the saves,
 * coins and screens that result. The tests with boxes to open start the game through SecondDay,
 * which ages the save past its install day, and most of them take a gift through PickAndKeep,
 * which returns the coins gained. Level is the saved place in the boxes' table and shows how far
 * the picks have moved it. The kill test restarts the game at different moments after a pick and
 * expects the level, the payment and the waiting state to agree.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Rewards.Chests;
using Tovik.Game.Rewards.DailyBoxes;

namespace Tovik.Tests.Game.Rewards;

/// <summary>The three boxes of a day: their gate, the walk through their table's levels and a gift paid once.</summary>
public sealed class DailyBoxesTests
{
    private const int Day = 86400;

    private static int Coins => Saves.Core.Data.TotalCoin;
    private static int Level => Saves.ChestReward.Data.dailyReward;

    /// <summary>
    /// Clearing the timer means no earlier opening holds the boxes back, so the install day is what
    /// keeps them shut here.
    /// </summary>
    [Fact]
    public void OnTheInstallDayNeitherTheGreetingsNorTheButtonOpenTheBoxes()
    {
        using Playtester game = Playtester.AtHome(() => DailyBoxesGift.Timer.ClearData());
        Assert.False(Ui.IsShown(UIType.DailyRewardUi));
        Assert.False(game.CanTap("Boxes"));
        Assert.False(DailyBoxesGift.CanOpen());
    }

    /// <summary>With energy off, the table's single energy line and single super hammer are passed over.</summary>
    [Fact]
    public void EachDayPaysTheNextLevelAndAVideoPaysItTwiceAndMovesOnTwice()
    {
        using Playtester game = Playtester.AtHome(SecondDay);
        Assert.True(Ui.IsShown(UIType.DailyRewardUi), "The boxes greet on the second day.");
        // The video doubles the gift, so the 100 coins gained are halved to the 50 that the level
        // holds.
        Assert.Equal(50, PickAndKeep(game, video: true) / 2);
        // One pick with a video moves from level 0 to level 2, so the next day pays the 30 coins
        // below and not a repeat.
        Assert.Equal(2, Level);

        (int hammers, int refreshes) = (Count(ItemType.breakerBooster), Count(ItemType.refreshBooster));
        // Four plain picks from level 2 run past the table's end: the last 50 comes from level 0
        // again, which leaves the level at 1.
        foreach (int coins in (int[])[30, 80, 50, 50])
        {
            game.Restart(secondsAway: Day);
            game.Settle();
            // The gift calendar's new day greets first; the boxes follow once it is closed.
            game.TapAndSettle("Close");
            Assert.Equal(coins, PickAndKeep(game, video: false));
        }
        Assert.Equal((hammers, refreshes + 1), (Count(ItemType.breakerBooster), Count(ItemType.refreshBooster)));
        Assert.Equal(1, Level);
    }

    [Fact]
    public void OnceTheDaysBoxIsOpenedItsButtonOnlyTellsWhenTheNextComes()
    {
        using Playtester game = Playtester.AtHome(SecondDay);
        PickAndKeep(game, video: false);
        // Read after the gift is paid, so the last assertion shows that tapping the button again
        // brings nothing.
        int coins = Coins;
        game.Tap("Boxes");
        game.Settle();
        Assert.False(Ui.IsShown(UIType.DailyRewardUi));
        Assert.Contains("New boxes in", game.VisibleTexts());
        Assert.Equal(coins, Coins);
    }

    /// <summary>
    /// The delays put the kill at different moments after the tap, and the test doesn't demand that
    /// the pick has been saved by then. It demands one of two whole outcomes: level 1 with 50 coins
    /// and the boxes waiting, or level 0 with no coins and the boxes offered again.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.2f)]
    [InlineData(3f)]
    [InlineData(6f)]
    public void APickIsPaidOnceWheneverTheGameIsKilled(float secondsAfterPicking)
    {
        using Playtester game = Playtester.AtHome(SecondDay);
        int coins = Coins;
        game.Tap("Box 1");
        game.Wait(secondsAfterPicking);

        game.KillAndRestart();
        game.Settle();
        // The second kill would expose a gift that was paid on the first restart but left pending,
        // since it would be paid again here.
        game.KillAndRestart();
        game.Settle();
        bool picked = Level == 1;
        Assert.Equal(coins + (picked ? 50 : 0), Coins);
        Assert.Equal(picked, DailyBoxesGift.IsWaiting);
        Assert.Equal(picked, !Ui.IsShown(UIType.DailyRewardUi));
        Assert.Empty(Saves.Pending.Data.Rewards);
    }

    /// <summary>A chest's rewards may end with a break when the ad settings allow one; the boxes' way out only closes.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void OnlyAChestsRewardsEndWithABreak(bool chest, bool breaks)
    {
        using Playtester game = Playtester.AtHome(chest ? () => { } : SecondDay);
        // Switched on in both cases, so a missing ad after the boxes comes from their way out and
        // not from the setting.
        Saves.AdsSettings.Data.enableLevelUpAds = true;
        game.Wait(5);
        if (chest)
        {
            ChestManager.Instance.OpenChestWithChestId(ChestNames.DgMetal, "debugger", EconomyTop.Debug, false);
            game.Settle();
        }
        else
        {
            game.Tap("Box 3");
            game.Settle();
        }
        game.Tap("No Thanks");
        Assert.Equal(breaks ? "level_up" : null, game.Ads.Showing?.Placement);
        if (breaks)
            game.WatchAd();
        game.Settle();
        Assert.False(Ui.IsShown(chest ? UIType.ChestUi : UIType.DailyRewardUi));
    }

    [Fact]
    public void ATableOfNothingButPassedOverLevelsStillPaysAndAnEmptyOneFallsBack()
    {
        using Playtester game = Playtester.AtHome(SecondDay);
        ChestLoot energy = new(Items.Of(ItemType.Energy), 5);
        var passedOver = new BoxLevels([
            [energy],
            [energy],
        ]);
        // Both levels hold only energy, yet the walk must end on a level, and that level must
        // offer a coin line the table doesn't have.
        Assert.Equal(0, passedOver.NextLevel());
        Assert.Single(passedOver.LinesOf(0), line => line.Type == ItemType.coin);
        // An empty table gets one level of its own, so there is something to stand on.
        Assert.Single(new BoxLevels([]).Levels);
    }

    private static int Count(ItemType type) => Saves.Booster(type).Data.Count;

    /// <summary>
    /// Moves the install time back by 86,460 seconds, a minute more than a full day, so the gate
    /// doesn't rest on an exact boundary. It edits the saves, so it is handed to the Playtester to
    /// run before the home screen is reached.
    /// </summary>
    internal static void SecondDay()
    {
        Saves.Core.Data.InstalledAt -= Day + 60;
        Saves.Core.Data.TotalSkipTicket = 0;
        DailyBoxesGift.Timer.ClearData();
    }

    /// <summary>Picks a box and takes its gift, once more for a video if asked; returns the coins it brought.</summary>
    private static int PickAndKeep(Playtester game, bool video)
    {
        // Read before the box is tapped, because the coins may be added at the pick and not at the
        // closing button. The boxes must already be on screen.
        int coins = Coins;
        game.Tap("Box 3");
        game.Settle();
        if (video)
        {
            game.Tap("Open Again");
            game.WatchAd();
            game.Settle();
            game.TapAndSettle("Continue");
        }
        else
            game.TapAndSettle("No Thanks");
        Assert.False(Ui.IsShown(UIType.DailyRewardUi));
        return Coins - coins;
    }
}
