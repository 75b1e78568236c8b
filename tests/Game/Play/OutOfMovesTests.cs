/*
 * Checks what happens when no move is left: which revives the popup offers, what they cost, what
 * they smash, and when the game ends instead. Stuck opens an endless game on a board that is
 * already full, and FullLevel does the same for a level, so the popup is up without a move being
 * played. The prepare actions set stocks and counters before the game opens, and the tests then
 * tap a revive and pick a cell. Prices and video limits depend on the counters in the out-of-moves
 * save, which the endless game and the other modes use differently.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Normal.Scoring;
using Tovik.Game.Play.OutOfMoves;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Play;

public class OutOfMovesTests
{
    private const ItemType SuperHammer = ItemType.superBreakerBooster;
    private const int ThreeByThree = 2;

    /// <summary>
    /// Nine entries fill the three by three board: their second and third numbers run through each
    /// pair from 0 to 2. The kinds 3 and 4 alternate, so no two neighbours share one.
    /// </summary>
    private const string FullBoard =
        Given.Tray
        + ",0_0_0_3x60,0_1_0_4x60,0_2_0_3x60,0_0_1_4x60,0_1_1_3x60,0_2_1_4x60,0_0_2_3x60,0_1_2_4x60,0_2_2_3x60";

    /// <summary>A level whose board is full from the start, so it opens on the out-of-moves popup.</summary>
    private const string FullLevel = """
        {
          "name": "Full", "goal": "bubbleAndGem", "moves": 40, "stars": [4, 12, 20], "targets": ["3 ruby @4", "1 bubble"],
          "board": ["A B A B", "B A B A", "A B A B", "B A B A", "A B A bubble3"]
        }
        """;

    /// <summary>
    /// Looked up at each use, so prepare actions and assertions alike reach the saves of the
    /// running test.
    /// </summary>
    private static OutOfMove Counters => Saves.OutOfMove.Data;

    /// <summary>
    /// Each row pays in one way only: a hammer from stock, 300 coins (1250 to 950), or one video.
    /// The other two numbers must stay as they were.
    /// </summary>
    [Theory]
    [InlineData("USE", 1, 1250, 0)]
    [InlineData("Buy", 0, 950, 0)]
    [InlineData("REVIVE", 0, 1250, 1)]
    public void EveryReviveSmashesAPlateAndItsNeighbours(string button, int stock, int coinsLeft, int videos)
    {
        using Playtester game = Stuck(
            () =>
            {
                Given.Stock(SuperHammer, stock);
                Saves.Core.Data.firstRvUsedCount = 1;
            },
            button == "Buy" ? PlaytestOptions.WithCoinRevives : null
        );
        Assert.Equal(button == "REVIVE", game.CanTap("REVIVE"));
        game.TapAndSettle(button);
        // Once a revive is paid for, the popup can no longer be closed: a plate has to be picked.
        Assert.False(game.CanTap("Close"));
        game.TapCell(game.CellAt(0, 0));
        game.Settle();

        Assert.Equal((GameState.Playing, true), (gsm.CurrentState, game.CanTap("Pause")));
        // Cell 0 is a corner of a grid three wide, so its neighbours are 1 and 3. Those three go,
        // while 4, which touches it only diagonally, stays.
        Assert.Equal([2, 4, 5, 6, 7, 8], game.Table.Plates.All.Select(plate => plate.indexGrid));
        Assert.Equal(
            (0, coinsLeft, videos),
            (Saves.Booster(SuperHammer).Data.Count, Saves.Core.Data.TotalCoin, Counters.remainingRvCount)
        );
    }

    [Fact]
    public void TooFewCoinsLeadToTheShopAndBackAndGivingUpEndsTheGame()
    {
        using Playtester game = Stuck(
            () =>
            {
                Saves.Core.Data.TotalCoin = 10;
                Saves.Core.Data.firstRvUsedCount = 1;
            },
            PlaytestOptions.WithCoinRevives
        );
        // Set while the popup is already open. The price seen after the shop is therefore worked
        // out again, 390 for two earlier purchases where none would give 300.
        Counters.coinBuyCounter = Counters.useCountInRound = 2;
        game.TapThrough("Buy", "Back");
        Assert.Contains("390", game.VisibleTexts());
        Assert.False(Ui.Get(UIType.InGameUI).IsVisible);

        game.TapAndSettle("Close");
        // Giving up resets both counters, so the next game starts from the base price with its
        // revives unused.
        Assert.Equal((GameState.Failed, 0, 0), (gsm.CurrentState, Counters.coinBuyCounter, Counters.useCountInRound));
        Assert.False(Ui.IsShown(UIType.OutOfMovesUI));
    }

    [Fact]
    public void ABestScoreIsCelebratedBeforeTheGameOverScreen()
    {
        using Playtester game = Stuck(() => Saves.Core.Data.PlayNum = 2);
        ScoreManager.Instance.SetScore(50);
        // Taps and waits one second instead of settling, because settling would run past the
        // celebration to the game over screen.
        game.Tap("Close");
        game.Wait(1);
        Assert.Contains("Best of the Month", game.VisibleTexts());
        game.Settle();
        Assert.True(Ui.IsShown(UIType.GameOverUI));
    }

    /// <summary>
    /// The saves hold two purchases in the endless game and none in levels. The same saves must
    /// therefore show 390 in one and 300 in the other.
    /// </summary>
    [Theory]
    [InlineData(false, "390")]
    [InlineData(true, "300")]
    public void ACoinReviveCountsThePurchasesOfItsOwnKindOfGame(bool inLevel, string price)
    {
        void Prepare()
        {
            Saves.Core.Data.firstRvUsedCount = 1;
            (Counters.coinBuyCounter, Counters.otherModecoinBuyCounter) = (2, 0);
            Saves.OutOfMove.SaveData();
        }
        PlaytestOptions options = PlaytestOptions.WithCoinRevives;
        using Playtester game = inLevel ? Playtester.InLevel(FullLevel, Prepare, options) : Stuck(Prepare, options);

        Assert.False(game.CanTap("REVIVE"));
        Assert.Contains(price, game.VisibleTexts());
    }

    /// <summary>
    /// Three used videos would block the endless game, but a level still offers one and leaves the
    /// count at 3.
    /// </summary>
    [Fact]
    public void ALevelHasPricesOfItsOwnAndVideosWithoutLimit()
    {
        using Playtester game = Playtester.InLevel(FullLevel, () =>
        {
            (Counters.remainingRvCount, Counters.otherModecoinBuyCounter) = (3, 4);
            Saves.OutOfMove.SaveData();
            Given.Stock(ItemType.breakerBooster, 0);
        });
        Assert.False(game.CanTap("Buy"));
        game.TapAndSettle("REVIVE");
        game.TapCell(game.CellAt(1, 3));
        game.Settle();
        game.TapThrough("Hammer", "Buy");
        game.TapCell(game.CellAt(0, 0));
        game.Settle();

        BoosterDatas hammers = Saves.Booster(ItemType.breakerBooster).Data;
        // The level starts with 19 plates and a bubble. The revive smashes the plate at (1, 3) and
        // its four neighbours, leaving 14, and the bought hammer takes one more.
        Assert.Equal((GameState.Playing, 13), (gsm.CurrentState, game.Table.Plates.All.Count()));
        // The hammer is used as soon as it is bought, so none is left in stock, and its purchase
        // is counted with the other modes, not the endless game.
        Assert.Equal(
            (0, 0, 1, 3),
            (hammers.Count, hammers.BuyCount, hammers.OtherModesBuyCount, Counters.remainingRvCount)
        );
    }

    /// <summary>The refill sets the video up again in the open popup, beside a super hammer in stock too.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void UsedUpVideosComeBackWithTheCountdown(int hammers)
    {
        using Playtester game = Stuck(() =>
        {
            // The number counts videos already used, despite its name: 3 means none can be
            // watched, and the refill sets it back to 0.
            Counters.remainingRvCount = 3;
            Saves.OutOfMove.SaveData();
            Given.Stock(SuperHammer, hammers);
            Timers.OutOfMovesVideoRefill.Activate();
        });
        Assert.False(game.CanTap("REVIVE"));
        game.Clock.Advance(Saves.OutOfMove.refillSeconds);
        // Moving the clock is not enough: the game has to run for a second or so before it sees
        // that the countdown has ended.
        game.Wait(1.1f);
        Assert.Equal((true, 0), (game.CanTap("REVIVE"), Counters.remainingRvCount));
        Assert.Equal(hammers > 0, game.PressableButtons().Exists(button => button is TextButton { Label.Text: "USE" }));
    }

    /// <summary>
    /// One revive is already used and only one is allowed, so a second is refused in each row. The
    /// game fails at once where no heart is at stake, which includes Challenges and endless hearts.
    /// Where a heart would be lost, the popup must still come first.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, false, GameState.Failed)]
    [InlineData(GameMode.DailyChallenge, false, GameState.OutOfMoves)]
    [InlineData(GameMode.DailyChallenge, true, GameState.Failed)]
    [InlineData(GameMode.Adventure, false, GameState.OutOfMoves)]
    [InlineData(GameMode.Challenges, false, GameState.Failed)]
    public void ASecondReviveCanBeRefusedButNotWithoutWarningOfAHeart(GameMode mode, bool endless, GameState state)
    {
        using Playtester game = Playtester.InEndlessGame();
        HeartSystem hearts = Saves.Hearts.Data;
        (hearts.dailyChallengesActive, hearts.adventureModeActive, hearts.challengingLevelsActive) = (true, true, true);
        (gameMode, Saves.Hearts.endlessMode) = (mode, endless);
        (Saves.OutOfMove.oneTimeUseInSingleRound, Counters.useCountInRound) = (true, 1);
        gsm.MoveNext(GameCommand.OutOfMoves);
        Assert.Equal(state, gsm.CurrentState);
        Assert.Equal(state == GameState.OutOfMoves, Ui.IsShown(UIType.OutOfMovesUI));
    }

    /// <summary>
    /// A daily challenge that puts a heart at stake gets the pack with hearts, even with no hammer
    /// in stock. Endless hearts remove that stake, and the row falls back to the coin pack, as in
    /// the endless game. In a journey the stock decides: none brings the hammer pack.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, 1, false, "coinpack5discounted")]
    [InlineData(GameMode.Journey, 1, false, "adventurouspacknoheart")]
    [InlineData(GameMode.Journey, 0, false, "superhammerpackoffer")]
    [InlineData(GameMode.DailyChallenge, 0, false, "adventurouspack")]
    [InlineData(GameMode.DailyChallenge, 1, true, "coinpack5discounted")]
    public void TheOfferSuitsThePlayer(GameMode mode, int hammers, bool endlessHearts, string product)
    {
        using var world = new TestWorld();
        (gameMode, Saves.Hearts.Data.dailyChallengesActive, Saves.Hearts.endlessMode) = (mode, true, endlessHearts);
        Given.Stock(SuperHammer, hammers);
        Assert.Equal(product, ReviveOffers.Choose());
    }

    /// <summary>
    /// The prepare action runs before the board opens, so stocks and counters set there already
    /// shape the popup's first appearance.
    /// </summary>
    internal static Playtester Stuck(Action prepare, PlaytestOptions? options = null) =>
        Playtester.OnBoard(FullBoard, ThreeByThree, prepare, options);
}
