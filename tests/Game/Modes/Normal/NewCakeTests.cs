/*
 * Plays whole games through Playtester to check how a new cake is unlocked, what it pays and how
 * an older kind leaves the board. A test opens a game, brings up a screen by showing a score, by
 * showing it directly or by asking for an elimination, taps its buttons by caption, and then reads
 * the outcome from the saves, the cake manager and the state machine. Core.newCakeUnlockActive
 * decides whether a reached score shows the cards or the classic screen, so it is set before
 * ShowScore. The retirement tests first unlock cakes until one has been dropped.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Modes.Normal.Elimination;
using Tovik.Game.Modes.Normal.NewCakes;
using Tovik.Game.Modes.Normal.Scoring;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Modes.Normal;

public class NewCakeTests
{
    /// <summary>
    /// Evaluated at each use and not kept in a field, so a test that restarts the game reads the
    /// data in place after the restart.
    /// </summary>
    private static Core Core => Saves.Core.Data;
    private static CakeManager Cakes => CakeManager.Instance;

    /// <summary>
    /// Just the active flag is set, so the amounts come from the price's own defaults. With the
    /// flag on, 2 and 3 cakes both pay 5, 5 cakes pay 10 and 10 cakes pay 15; with it off, 7 cakes
    /// pay 100.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 5)]
    [InlineData(true, 3, 5)]
    [InlineData(true, 5, 10)]
    [InlineData(true, 10, 15)]
    [InlineData(false, 7, 100)]
    public void TheCoinsGrowWithTheCakes(bool curve, int cakes, int coins) =>
        Assert.Equal(coins, UnlockCoins.For(new CakePrice { active = curve }, cakes));

    /// <summary>
    /// The video column is the caption of the button that starts the ad, which differs between the
    /// two screens; null takes the way without an ad. An ad doubles the pay from 5 to 10 on either
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(true, null, 5)]
    [InlineData(true, "Claim x2", 10)]
    [InlineData(false, null, 5)]
    [InlineData(false, "Multiply", 10)]
    public void EitherScreenUnlocksOneCakeAndPaysOnce(bool cards, string? video, int coins)
    {
        using Playtester game = Playtester.InEndlessGame();
        (Core.newCakeUnlockActive, Core.CoinMultiplierStatus) = (cards, false);
        // A score of 200 completes the step that unlocks the third cake; the bar's next step then
        // ends at 400, which the last assertion reads from the screen.
        ScoreManager.Instance.SetScore(200);
        GameManager.Instance.ShowScore();
        game.Settle();
        if (video is not null)
        {
            game.Tap(video);
            game.WatchAd();
            // Once the ad has paid, neither button may still answer, or a second press could pay
            // again.
            Assert.False(game.CanTap(video) || game.CanTap("Close"));
            // The classic screen must also show the doubled amount. For the cards the first
            // operand is already true, so the classic screen is not looked up.
            Assert.True(
                cards
                    || Ui.Get<NewCakeUnlockedUIController>()
                        .FindAll<Label>()
                        .Any(label => label is { IsVisible: true, Text: "10" })
            );
        }

        // The purse stands at 1250 before the unlock, so 1255 is right without the ad and 1260
        // with it; a payment made twice, or a second cake, would break the pair.
        Assert.True(game.ClearTheWay());
        Assert.Equal((3, 1250 + coins), (Cakes.GetUnlockedCakeCount(), Core.TotalCoin));
        Assert.Contains("200/400", game.VisibleTexts());
    }

    /// <summary>
    /// A board stopped while the cards are up (they stop the game when they come up over the home page, as on the way
    /// into a board, and a popup over them may stop it too) must play on once they close, not stand with nothing to press.
    /// </summary>
    [Fact]
    public void TheCardsLeaveAStoppedBoardPlaying()
    {
        using Playtester game = Playtester.InEndlessGame();
        Core.newCakeUnlockActive = true;
        ScoreManager.Instance.SetScore(200);
        GameManager.Instance.ShowScore();
        // No card is tapped: left alone for ten seconds, the cards come to their Continue button.
        game.Wait(10);
        // The stop has to come while the cards are still up, because their closing is what must
        // set the board playing again.
        gsm.MoveNext(GameCommand.Stop);
        game.TapAndSettle("Continue");
        game.Wait(3);

        Assert.Equal(GameState.Playing, gsm.CurrentState);
    }

    /// <summary>The ranking and the buttons stand on a card, as on every popup, and not loose over the board.</summary>
    [Fact]
    public void TheClassicScreensRankingAndButtonsStandOnItsCard()
    {
        using Playtester game = Playtester.InEndlessGame();
        (Core.newCakeUnlockActive, Core.CoinMultiplierStatus) = (false, true);
        ScoreManager.Instance.SetScore(200);
        GameManager.Instance.ShowScore();
        game.Settle();
        var screen = Ui.Get<NewCakeUnlockedUIController>();
        Widget[] parts = [.. screen.FindAll<Button>(), .. screen.FindAll<RankClimb>(), .. screen.FindAll<NeedleBar>()];
        // The count keeps the next assertion from passing on an empty set: with no visible part,
        // Assert.All would have nothing to check.
        Assert.Equal(4, parts.Count(part => part.IsVisible));
        Assert.All(parts.Where(part => part.IsVisible), part => Assert.True(OnACard(part), $"{part} lies loose"));
    }

    /// <summary>
    /// Walks up the parents and accepts the first panel whose rectangle encloses the part. Being a
    /// child of a panel is not enough: a part that sticks out of it is still loose unless a panel
    /// further up encloses it.
    /// </summary>
    private static bool OnACard(Widget part)
    {
        // The walk begins at the parent, so a part that is itself drawn as a panel does not count
        // as its own card.
        for (SceneObject? under = part.Parent; under is not null; under = under.Parent)
            if (under is Widget { Art: PanelArt } card && card.ScreenRect.Encloses(part.ScreenRect))
                return true;
        return false;
    }

    /// <summary>
    /// The cards' video pays its loot a second time from the frame it pays, not once its rows are shown, and exactly
    /// once whether the game is killed or quit before its rows or after them.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(true, 4)]
    public void TheCardsVideoPaysItsSecondLootOnceWhenTheGameStopsBeforeOrAfterItsRows(bool killed, float seconds)
    {
        using Playtester game = Playtester.InEndlessGame();
        Core.newCakeUnlockActive = true;
        ScoreManager.Instance.SetScore(200);
        GameManager.Instance.ShowScore();
        // The cards have settled before the counts are read, so the first loot is already in them
        // and the assertion measures the video's share alone.
        game.Settle();
        (int coins, int hammers) = (Core.TotalCoin, Saves.Booster(ItemType.breakerBooster).Data.Count);

        game.Tap("Claim x2");
        game.WatchAd();
        // Zero seconds stops the game right after the ad, before the rows are shown; four seconds
        // stops it after them.
        game.Wait(seconds);
        if (killed)
            game.KillAndRestart();
        else
            game.Restart();
        game.Settle();

        // The second loot is 5 coins and one hammer. A gain of nothing would mean the payment was
        // not saved in time, and a gain of 10 and two that it was made again after the restart.
        Assert.Equal((coins + 5, hammers + 1), (Core.TotalCoin, Saves.Booster(ItemType.breakerBooster).Data.Count));
    }

    /// <summary>
    /// The configured count is not simply the number of videos needed: 4 takes six of them, and 0
    /// still takes one.
    /// </summary>
    [Theory]
    [InlineData(3, 3, ScoreSystem.NormalMode, 200)]
    [InlineData(4, 6, ScoreSystem.NormalMode, 200)]
    [InlineData(0, 1, ScoreSystem.NormalMode, 200)]
    [InlineData(3, 3, ScoreSystem.CumulativeMode, 400)]
    public void VideosEarnACakeThatTakesAStepOfTheBar(int configured, int videos, ScoreSystem system, int next)
    {
        using Playtester game = Playtester.InEndlessGame(Players.KeepUninterrupted);
        Core.rvCakeUnlockWatchMaxCount = configured;
        Saves.Difficulty.Data.ScoreSystem = system;
        game.Tap("VideoCake");
        for (int i = 0; i < videos; i++)
        {
            game.TapWhenReady("Watch");
            game.WatchAd();
        }
        game.Settle();

        Assert.Equal(RvCakeUnlockManager.GetCurrentCake(), Cakes.getLastUseUnlockOrder());
        // The step starts at 200 under both score systems, while its target is 200 or 400 by
        // system. UnlockedCake is still 2, so the cake earned by videos moves the bar without
        // being counted there.
        Cakes.GetProgression(out int start, out int target, out _);
        Assert.Equal((200, next, 2), (start, target, Core.UnlockedCake));
        Assert.Equal((GameState.Playing, false), (gsm.CurrentState, game.CanTap("VideoCake")));
    }

    /// <summary>
    /// A null slot is a player who does nothing, for whom the first card is taken. The card in slot
    /// 2 is the one that needs an ad after the tap.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void TheCardsWaitForAPlayerWhoReachesForThem(int? tapped, int taken)
    {
        using Playtester game = Playtester.InEndlessGame();
        var screen = Ui.Show<CakeUnlockUiSystem>();
        List<CakeUnlockCard> cards = screen.FindAll<CakeUnlockCard>();
        if (tapped is { } slot)
        {
            // The pointer moves before the wait; that movement is what keeps the cards from
            // choosing by themselves during the five seconds.
            game.MoveTo(new(300, 300));
            game.Wait(5);
            game.Tap(cards[slot].Cake.PieName);
            if (slot == 2)
                game.WatchAd();
        }
        game.Wait(3);
        Assert.False(game.CanTap("Choose"));
        game.ClearTheWay();
        // Exactly one of the dealt cakes may be unlocked, so the other cards must not have paid
        // out as well.
        Assert.Equal([cards[taken]], cards.Where(card => card.Cake.IsUnlocked));
        Assert.Equal(3, Core.UnlockedCake);
    }

    [Fact]
    public void TheTimeToChooseIsABarUnderAnHourglassClearOfTheCards()
    {
        using Playtester game = Playtester.InEndlessGame();
        var screen = Ui.Show<CakeUnlockUiSystem>();
        game.MoveTo(new(300, 300));
        game.Wait(2);

        ChoiceClock clock = screen.FindAll<ChoiceClock>().Single();
        Image hourglass = clock.FindAll<Image>().Single(image => image.Art == Theme.Icon("hourglass-not-done"));
        Rect bar = clock.ScreenRect;

        // The bar's start is the middle of its left edge, a point the hourglass must cover.
        Assert.True(
            hourglass.ScreenRect.Contains(new Vector2(bar.TopLeft.X, bar.Centre.Y)),
            "The hourglass is not at the bar's start."
        );
        Assert.All(screen.FindAll<CakeUnlockCard>(), card =>
            Assert.True(card.ScreenRect.Intersect(hourglass.ScreenRect).IsEmpty)
        );
    }

    /// <summary>Once every cake is unlocked, the cards deal the cakes again only where they go round.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithEveryCakeUnlockedTheCardsComeRoundOnlyInTheLoop(bool loops)
    {
        using Playtester game = Playtester.InEndlessGame();
        // The locked cakes are asked for again on each round, since unlocking one takes it off the
        // list; the loop ends when the list is empty.
        while (Cakes.GetLockedNormalCakes() is [var next, ..])
            Cakes.UnlockAndUseCake(next);
        Saves.Difficulty.Data.CakesLoop = loops;
        // Taken before the cards are shown, because dealing them in the loop puts this cake back
        // into use and changes the order.
        CakeScriptableObject oldest = Cakes.GetUnlockedLockedNormalCakesForLoop()[0];
        int unlocked = Core.UnlockedCake;

        bool opened = Ui.Show<CakeUnlockUiSystem>().Status;
        game.ClearTheWay();

        Assert.Equal((loops, loops), (opened, Cakes.getLastUseUnlockOrder() == oldest));
        // A cake that comes round again is not a new unlock, so the count stays as it was.
        Assert.Equal((unlocked, GameState.Playing), (Core.UnlockedCake, gsm.CurrentState));
    }

    /// <summary>In the loop the first card's cake is put back into use as the cards are dealt; another card's choice
    /// gives it back its place.</summary>
    [Fact]
    public void InTheLoopAnotherCardLeavesTheFirstCakeWhereItWas()
    {
        using Playtester game = Playtester.InEndlessGame();
        while (Cakes.GetLockedNormalCakes() is [var next, ..])
            Cakes.UnlockAndUseCake(next);
        Saves.Difficulty.Data.CakesLoop = true;
        CakeScriptableObject oldest = Cakes.GetUnlockedLockedNormalCakesForLoop()[0];
        // The place has to be noted before the deal, which changes it; the last assertion expects
        // this same number back once the second card is chosen.
        int order = oldest.SaveData.Data.useOrder;

        List<CakeUnlockCard> cards = Ui.Show<CakeUnlockUiSystem>().FindAll<CakeUnlockCard>();
        game.MoveTo(new(300, 300));
        game.Wait(5);
        game.Tap(cards[1].Cake.PieName);
        game.ClearTheWay();

        Assert.Equal((order, cards[1].Cake), (oldest.SaveData.Data.useOrder, Cakes.getLastUseUnlockOrder()));
    }

    [Fact]
    public void LoadingWithTheCakeCountsUpAndHandsOver()
    {
        // The settings are provided before launch, since the loading screen under test belongs to
        // the launch itself.
        using var game = new Playtester(
            new()
            {
                BeforeLaunch = world =>
                    world.Provide(new AppSettings { LoadsWithCake = true, EncryptionKey = new string('k', 32) }),
            }
        );
        // Either value will do, because the count may pass 50 between two looks at the screen.
        game.WaitUntil(() => game.VisibleTexts().Contains("50%") || game.VisibleTexts().Contains("51%"));
        game.Settle();
        Assert.Equal(1, game.Auto(1));
    }

    [Fact]
    public void ARestoredTrayOffersNoRetiredKind()
    {
        using Playtester game = Playtester.OnBoard(ExtrasTests.Tray);
        // Unlocking goes on until there are more kinds than stay in use and the manager reports
        // one as dropped.
        while (Cakes.GetLastEliminatedCake() is null)
            Cakes.UnlockAndUseCake(Cakes.GetNextNormalCake());
        game.Restart();
        game.ReachABoard();
        // Kind 0 is the one that went out. The tray was saved while that kind could still be on
        // it, so the restored pieces have to be checked plate by plate.
        Assert.DoesNotContain(game.Table.Tray.FreePieces.SelectMany(piece => piece.blockList), plate =>
            plate.Contents.Holds(0)
        );
    }

    [Fact]
    public void TheChosenKindLeavesWithItsPlates()
    {
        using Playtester game = Playtester.OnBoard(ExtrasTests.Tray + ",0_0_0_0x60,0_2_0_0x60_1x60,0_0_2_1x60");
        while (Cakes.GetLastEliminatedCake() is null)
            Cakes.UnlockAndUseCake(Cakes.GetNextNormalCake());
        GameManager.Instance.Elimination.ElimimateCakes();
        game.Settle();
        // Tapping a cake's name first makes the choice; the button then retires that cake and not
        // the one offered.
        Array.ForEach([Cakes.AllCakes[1].PieName, "Eliminate"], game.TapAndSettle);

        Assert.Equal(Cakes.AllCakes[1], Cakes.GetLastEliminatedCake());
        // Of the three plates laid out, the one at index 0 alone has no share of kind 1. A plate
        // that holds kind 1 beside another kind goes as a whole.
        Assert.Equal((0, GameState.Playing), (Assert.Single(game.Table.Plates.All).indexGrid, gsm.CurrentState));
    }

    /// <summary>Each new kind asks its own question, also when it asks while the one before still waits for play; a
    /// retirement without a choice asks nothing more while either is under way.</summary>
    [Fact]
    public void EachNewKindAsksItsOwnQuestion()
    {
        using Playtester game = Playtester.OnBoard(ExtrasTests.Tray);
        while (Cakes.GetLastEliminatedCake() is null)
            Cakes.UnlockAndUseCake(Cakes.GetNextNormalCake());
        CakeScriptableObject dropped = Cakes.GetLastEliminatedCake()!;
        CakeScriptableObject oldest = Cakes.AllCakes[Cakes.GetUsableCakes()[0].Kind];
        CakeElimination elimination = GameManager.Instance.Elimination;
        // The three calls follow each other without a frame between them, so the second and third
        // arrive while the first is under way. Two questions must come of them, as
        // othersCheckElimination adds none.
        elimination.ElimimateCakes();
        elimination.othersCheckElimination();
        elimination.ElimimateCakes();

        // Neither question gets a choice of cake, so the order is fixed: first the oldest kind in
        // use, then the one dropped before it.
        foreach (CakeScriptableObject retired in (CakeScriptableObject[])[oldest, dropped])
        {
            game.WaitUntil(() => game.CanTap("Eliminate"), "the question");
            game.Tap("Eliminate");
            Assert.Same(retired, Cakes.GetLastEliminatedCake());
        }
        // Five more seconds leave time for a third question to appear if one had been queued.
        game.Wait(5);
        game.Settle();
        Assert.Equal((false, GameState.Playing), (game.CanTap("Eliminate"), gsm.CurrentState));
    }

    /// <summary>Only the first retirement points to the bakery, a few seconds after its screen closes.</summary>
    [Fact]
    public void TheFirstRetirementPointsToTheBakeryOnceItsScreenHasBeenClosedAWhile()
    {
        const string hint = "Retired cakes live on in your Bakery!";
        using Playtester game = Playtester.OnBoard(ExtrasTests.Tray);
        while (Cakes.GetLastEliminatedCake() is null)
            Cakes.UnlockAndUseCake(Cakes.GetNextNormalCake());
        foreach (bool first in (bool[])[true, false])
        {
            GameManager.Instance.Elimination.ElimimateCakes();
            game.WaitUntil(() => game.CanTap("Eliminate"), "the question");
            game.Tap("Eliminate");
            // Tap is used without settling, so the clock stands half a second short of the hint.
            // In the second round the flag is already set from the first.
            game.Wait(BakeryHint.DelaySeconds - 0.5f);
            Assert.Equal((false, !first), (game.VisibleTexts().Contains(hint), Saves.Core.Data.bakeryToaster));

            game.Wait(2);
            Assert.Equal((first, true), (game.VisibleTexts().Contains(hint), Saves.Core.Data.bakeryToaster));
            // Lets the first hint leave the screen, or the second round would find its text still
            // there.
            game.Wait(10);
        }
    }
}
