/*
 * Plays real games through Playtester, kills them at chosen moments and checks the money, boosters
 * and owed rewards that remain. Serve plays a game up to its first cake, hands it to a callback
 * that may kill it, and returns the totals as Sums. The other tests note the coins beforehand and
 * compare them after the restart. Most of them kill the game twice: the first start afterwards
 * pays what was owed, and the second shows that it isn't paid again.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Data.Pending;
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.Normal;

namespace Tovik.Tests.Game.Data;

/// <summary>
/// What one event changes reaches the disk as one commit, and a reward that is shown later is owed from its cause: a
/// kill at any moment neither loses it nor pays it twice. Each case is compared with the same game played through.
/// </summary>
public sealed class KillTests
{
    /// <summary>Three slices of kind 0, twice, and one of kind 2.</summary>
    private const string Tray =
        "0_-1_0_-18_-45_10_+0|0x180+0+0+0,1_-1_0_0_-45_10_+0|0x180+0+0+0,2_-1_0_18_-45_10_+0|2x60+0+0+0";

    /// <summary>A drop on cell (1, 1) makes one cake, worth 22 points, beside the plate on (0, 1).</summary>
    private const string OneCake = Tray + ",0_0_1_0x180";

    /// <summary>Ten points short of the second level, whose chest holds 50 coins and a hammer.</summary>
    private const int JustBeforeLevelTwo = 290;

    private static Core Core => Saves.Core.Data;

    /// <summary>
    /// Owed coins are added to the coins in hand, so the sum is the same whether a payment has
    /// arrived or is still pending. Rewards of other kinds only show up as a flag.
    /// </summary>
    private static Sums Now =>
        new(
            Saves.Score.Data.score,
            Core.ExpeirencePoint,
            Core.TotalCoin + Saves.Pending.OwedCoins,
            Saves.Booster(ItemType.breakerBooster).Data.Count,
            Saves.Pending.Data.Rewards.Exists(reward => reward.Kind != PendingRewards.Coins)
        );

    /// <summary>
    /// The kill times count from the moment the score changes. With 290 points the 22 of the cake
    /// pass the next level at 300, so those cases run longer to land inside the level-up and its
    /// chest as well.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(0, 0.02f)]
    [InlineData(0, 0.1f)]
    [InlineData(0, 0.4f)]
    [InlineData(0, 1.1f)]
    [InlineData(0, 1.6f)]
    [InlineData(JustBeforeLevelTwo, 0f)]
    [InlineData(JustBeforeLevelTwo, 1f)]
    [InlineData(JustBeforeLevelTwo, 2.5f)]
    [InlineData(JustBeforeLevelTwo, 4f)]
    [InlineData(JustBeforeLevelTwo, 6f)]
    [InlineData(JustBeforeLevelTwo, 8f)]
    public void ServedCakesTheirCoinsAndTheLevelUpChestArePaidOnceWheneverTheGameIsKilled(
        int experience,
        float secondsAfterTheCake
    )
    {
        // The uninterrupted game supplies the expected sums, so the test needs no amounts of its
        // own and stays valid when the payouts change.
        var played = Serve(experience, _ => { });
        var killed = Serve(experience, game =>
        {
            game.Wait(secondsAfterTheCake);
            game.KillAndRestart();
            game.Settle();
            game.TapAndSettle("Play");
            game.KillAndRestart();
            game.Settle();
            game.TapAndSettle("Play");
        });

        Assert.Equal(played, killed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWonDayIsPaidWithItsCoinsWhenTheGameIsKilledBeforeTheyCome(bool leavesFirst)
    {
        using Playtester game = Playtester.AtHome(Players.KeepUninterrupted);
        int coins = Core.TotalCoin;
        game.TapThrough("Daily", "Play");
        game.WinLevel();
        // Covers both moments: a kill while the choice is still on the screen, and one after it
        // was declined.
        if (leavesFirst)
            game.TapAndSettle("No thanks");

        game.KillAndRestart();
        game.Settle();
        game.KillAndRestart();
        game.Settle();
        Assert.True(DailyChallengeSystemManager.Instance.IsComplete(Clock.Today));
        Assert.Equal(coins + DailyChallengeManagerReward, Core.TotalCoin);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(60)]
    public void ABoosterBoughtForCoinsIsNeitherLostNorFree(int framesAfterBuying)
    {
        // The booster's stock is set to zero, so Refresh leads to the purchase instead of using
        // one that is already owned.
        const string board = Tray + ",0_0_0_3x60,0_1_0_4x60,0_2_0_3x60,0_3_0_4x60,0_1_1_5x60";
        const int price = 300;
        using Playtester game = Playtester.OnBoard(board, prepare: () => Given.Stock(ItemType.refreshBooster, 0));
        int coins = Core.TotalCoin;
        game.Tap("Refresh");
        game.Settle();
        game.Tap("Buy");
        game.Step(framesAfterBuying);

        game.KillAndRestart();
        int stock = Saves.Booster(ItemType.refreshBooster).Data.Count;
        // When the saved board no longer begins with the dealt tray, the refresh has replaced the
        // pieces and the booster was used.
        bool used = !Core.PlayerString.StartsWith(Tray, StringComparison.Ordinal);
        // The 300 coins must match one booster, in stock or used. If the purchase didn't reach the
        // disk, both counts are 0 and the coins are unchanged; if it did, 300 are gone and exactly
        // one of the counts is 1.
        Assert.Equal(coins, Core.TotalCoin + price * (stock + (used ? 1 : 0)));
    }

    [Fact]
    public void TheGameOverCoinsAreOwedWithTheEndOfTheGame()
    {
        using Playtester game = Playtester.InEndlessGame(() => Core.TotalSkipTicket = 0);
        game.Auto(1);
        int coins = Core.TotalCoin;
        GameManager.Instance.Failed();
        game.Settle();

        game.KillAndRestart();
        game.Settle();
        game.KillAndRestart();
        game.Settle();
        // Exactly 25 after two restarts: a lost reward would give 0 and a repeated one 50. The
        // empty board shows that the finished game isn't resumed.
        Assert.Equal(coins + 25, Core.TotalCoin);
        Assert.Equal(Core.NoBoard, Core.PlayerString);
    }

    [Fact]
    public void ADayChestMarkedAsOpenedIsPaidWhenTheGameIsKilledBeforeItsScreens()
    {
        using Playtester game = Playtester.AtHome(() => Players.WinDays(Enumerable.Range(1, 7)));
        int coins = Core.TotalCoin;
        game.TapAndSettle("Daily");
        // The kill has to come while the chest is on the screen, after the day chest was marked as
        // opened but before its screens are through.
        game.WaitUntil(() => Ui.IsShown(UIType.ChestUi), "the chest");

        game.KillAndRestart();
        game.Settle();
        game.KillAndRestart();
        game.Settle();
        // The amount isn't fixed here, so the test asks for a gain first and then uses the new
        // total as the exact value that a second visit must not change.
        Assert.True(Core.TotalCoin > coins, "The chest's coins were lost.");
        Assert.Empty(Saves.Pending.Data.Rewards);
        int paid = Core.TotalCoin;
        game.TapAndSettle("Daily");
        game.Wait(5);
        Assert.Equal(paid, Core.TotalCoin);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ASuperHammerBoughtForCoinsIsKeptUntilItStrikes(bool strikes, int stockAfterwards)
    {
        // All nine cells are taken, and kinds 3 and 4 alternate like a chessboard, so no two
        // neighbours share a kind.
        const string fullBoard =
            Given.Tray
            + ",0_0_0_3x60,0_1_0_4x60,0_2_0_3x60,0_0_1_4x60,0_1_1_3x60,0_2_1_4x60,0_0_2_3x60,0_1_2_4x60,0_2_2_3x60";
        using Playtester game = Playtester.OnBoard(
            fullBoard,
            boardSize: 2,
            prepare: () =>
            {
                Given.Stock(ItemType.superBreakerBooster, 0);
                Core.firstRvUsedCount = 1;
            },
            options: PlaytestOptions.WithCoinRevives
        );
        int coins = Core.TotalCoin;
        game.TapAndSettle("Buy");
        // A hammer that hasn't struck before the kill returns as stock, while one that has struck
        // is gone. The 300 coins are spent in both cases.
        if (strikes)
        {
            game.TapCell(game.CellAt(0, 0));
            game.Settle();
        }

        game.KillAndRestart();
        game.Settle();
        game.KillAndRestart();
        game.Settle();
        Assert.Equal(
            (coins - 300, stockAfterwards),
            (Core.TotalCoin, Saves.Booster(ItemType.superBreakerBooster).Data.Count)
        );
        Assert.Empty(Saves.Pending.Data.Rewards);
    }

    /// <summary>What a won day pays without a video.</summary>
    private const int DailyChallengeManagerReward = 10;

    private static Sums Serve(int experience, Action<Playtester> afterTheCake)
    {
        using Playtester game = Playtester.OnBoard(OneCake, prepare: () => Core.ExpeirencePoint = experience);
        game.Drop(0, 1, 1);
        // The first score marks the cake as made, which gives the callback the same starting point
        // in each run.
        game.WaitUntil(() => Saves.Score.Data.score > 0);
        afterTheCake(game);
        game.ClearTheWay();
        return Now;
    }

    /// <summary>
    /// A record compares by value, so one Assert.Equal covers all five totals.
    /// </summary>
    private sealed record Sums(int Score, int Experience, int Coins, int Hammers, bool Owed);
}
