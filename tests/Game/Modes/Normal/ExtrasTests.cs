using System.Text.Json;
using Tovik.Game.Ads.Shield;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Grid;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Modes.Normal.Scoring;
using Tovik.Game.Modes.Normal.TrashBin;
using Tovik.Game.Modes.Normal.Turbo;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Modes.Normal;

public class ExtrasTests
{
    internal const string Tray =
        "0_-1_0_-18_-45_10_+0|0x180+0+0+0,1_-1_0_0_-45_10_+0|0x180+0+0+0,2_-1_0_18_-45_10_+0|1x60+0+0+0";

    /// <summary>Either of the first two pieces completes a cake beside a corner.</summary>
    internal const string Board = Tray + ",0_0_0_0x180,0_3_2_0x180";

    private static Core Core => Saves.Core.Data;

    /// <summary>A board with a plate beside the cells of the locks' second layout.</summary>
    private static Playtester OnTheSecondLocks(Action? prepare = null) =>
        Playtester.OnBoard(Board + ",0_0_4_1x60", prepare: () =>
        {
            Players.KeepUninterrupted();
            Saves.LockSlots.Data.level = 1;
            Saves.LockSlots.SaveData();
            prepare?.Invoke();
        });

    [Fact]
    public void LocksOpenForAVideoOrAScoreAndTheNextGameHasOthers()
    {
        using Playtester game = OnTheSecondLocks();
        game.TapCell(game.CellAt(3, 4));
        Assert.Equal([16, 19], Locked());
        Assert.Null(game.Table.Plates[16]);

        game.TapCell(game.CellAt(0, 4));
        game.WatchAd();
        game.Restart();
        game.TapWhenReady("Play");
        game.Settle();
        Assert.Equal([19], Locked());

        ScoreManager.Instance.SetScore(295);
        game.Drop(0, 1, 0);
        game.ClearTheWay();
        Assert.Empty(Locked());

        GameManager.Instance.Failed();
        game.Settle();
        game.TapThrough("Close", "Play");
        Assert.Equal([3, 16], Locked());

        IEnumerable<int> Locked() => game.Table.Board.Topology.Cells.Where(game.Table.Plates.IsBlocked);
    }

    /// <summary>
    /// A game killed over its game-over screen is over with its locks and its booster prices: the next game has the next
    /// layout and buys its boosters at the first price.
    /// </summary>
    [Fact]
    public void AGameKilledOverItsEndStartsTheNextOnTheNextLocksAndPrices()
    {
        using Playtester game = OnTheSecondLocks(() =>
        {
            Saves.Booster(ItemType.breakerBooster).Data.BuyCount = 2;
            Saves.Booster(ItemType.breakerBooster).SaveData();
        });
        game.TapCell(game.CellAt(0, 4));
        game.WatchAd();
        game.Settle();
        Assert.Equal([19], Locked());

        GameManager.Instance.Failed();
        game.Settle();
        game.KillAndRestart();
        game.TapWhenReady("Play");
        game.Settle();
        Assert.Equal([3, 16], Locked());
        Assert.Equal(0, Saves.Booster(ItemType.breakerBooster).Data.BuyCount);

        IEnumerable<int> Locked() => game.Table.Board.Topology.Cells.Where(game.Table.Plates.IsBlocked);
    }

    /// <summary>A lock laid out past the board's edge stands on its last column and row, and the layout keeps the place.</summary>
    [Theory]
    [InlineData(BoardManager.BoardSize.board_4x5, 3, 4)]
    [InlineData(BoardManager.BoardSize.board_4x6, 3, 5)]
    public void ALockPastTheEdgeStandsOnTheLastCellAndTheLayoutKeepsThePlace(BoardManager.BoardSize size, int x, int y)
    {
        // The layouts come with the configuration at start-up, so these are laid in before the next game.
        using Playtester game = Playtester.OnBoard(Board, (int)size, prepare: Players.KeepUninterrupted);
        LockSlotModel locks = Saves.LockSlots.Data;
        (locks.fourXFiveLevels, locks.fourXSixLevels) = ([Corner()], [Corner()]);
        (locks.level, locks.isDataInited, locks.levelUnlockData) = (0, false, []);
        GameModeManager.Instance.Refresh(GameMode.Normal);
        game.Settle();
        LockSlot laidOut = Saves.LockSlots.Data.lockSlotsLevels[0].lockSlots[0];
        UnlockData saved = Saves.LockSlots.Data.levelUnlockData[0];
        Assert.Equal(
            (x, y, x, y, true),
            (
                laidOut.positionX,
                laidOut.positionY,
                saved.positionX,
                saved.positionY,
                game.Table.Plates.IsBlocked(game.CellAt(x, y))
            )
        );

        static SlotLevel Corner() =>
            new()
            {
                lockSlots =
                [
                    new LockSlot
                    {
                        positionX = 4,
                        positionY = 5,
                        lockSlotType = LockSlotType.rvSlot,
                    },
                ],
            };
    }

    [Fact]
    public void TurboUnlocksDoublesForItsPlayingTimeAndThenCostsMoreEachTime()
    {
        using Playtester game = Playtester.OnBoard(Board, prepare: () => Core.ExpeirencePoint = 45);
        Saves.TurboMode.Data.experience = 50;
        game.Drop(0, 1, 0);
        game.Settle();
        int single = Saves.Score.Data.score;
        game.Tap("Use");
        game.Wait(3.1f);
        Core.ComboCount = 0;
        game.Drop(1, 2, 2);
        game.ClearTheWay();
        Assert.Equal(3 * single, Saves.Score.Data.score);

        game.TapAndSettle("Pause");
        float left = Saves.TurboMode.Data.Second;
        game.Wait(2);
        Assert.Equal(left, Saves.TurboMode.Data.Second);
        game.ClearTheWay();
        game.WaitUntil(() => !GameManager.Instance.Turbo.TurboModeActive, timeout: left);

        Core.TotalCoin = 99;
        game.TapThrough("Turbo", "Buy", "Back");
        Core.TotalCoin = 100;
        game.TapAndSettle("Buy");
        Assert.Equal(
            (0, 130, 120f),
            (Core.TotalCoin, TurboModeModalController.CalcPrice(), Saves.TurboMode.Data.TotalSecond)
        );
    }

    /// <summary>Turbo mode holds the ad break back before the gate is asked, so a running shield keeps its count.</summary>
    [Theory]
    [InlineData(false, false, true, 0)]
    [InlineData(true, false, false, 0)]
    [InlineData(false, true, false, 1)]
    [InlineData(true, true, false, 0)]
    public void TurboHoldsTheAdBreakBackWithoutAskingTheGate(bool turbo, bool shield, bool breaks, int blocked)
    {
        using var game = Playtester.InEndlessGame();
        (Saves.Score.Data.score, Saves.Score.Data.AllTimeHighScore) = (100, 100);
        game.Wait(60);
        Core.moveCountForInterstitial = 14;
        if (shield)
            AdShieldManager.Instance.GiveRewardShield();
        int shields = Saves.AdShield.Data.ShieldCount;
        (Saves.TurboMode.Data.active, Saves.TurboMode.Data.IsLock, Saves.TurboMode.Data.Second) = (turbo, false, 60);
        game.Wait(0.1f);
        Assert.Equal(turbo, GameManager.Instance.Turbo.TurboModeActive);

        GameManager.Instance.Interruptions.checkAds();
        game.Wait(0.1f);

        Assert.Equal(breaks, game.ShownScreens().Contains(UIType.AdBreakUI));
        Assert.Equal((shields - blocked, blocked), (Saves.AdShield.Data.ShieldCount, Saves.AdShield.Data.blockedAds));
    }

    [Fact]
    public void TheBubbleComesToThePoorAndPaysAnyGiftOnce()
    {
        using Playtester game = Playtester.OnBoard(Board);
        LootTables.Instance.Suprise.SetItems(["SkipTicket,2,1"]);
        (Core.TotalSkipTicket, Core.TotalCoin, Saves.Suprise.Data.localtimefrequency) = (0, 451, 1);
        game.Wait(2);
        Assert.Equal(1, Saves.Suprise.Data.localtimefrequency);

        Core.TotalCoin = 450;
        game.Wait(7);
        game.TapAndSettle("Surprise");
        Assert.DoesNotContain("SUPRISE", game.VisibleTexts());
        game.Tap("Watch");
        game.WatchAd();
        Assert.False(game.CanTap("Watch"));
        game.Settle();
        Assert.Equal((2, 1, GameState.Playing), (Core.TotalSkipTicket, Saves.Suprise.Data.givedGift, gsm.CurrentState));
    }

    /// <summary>
    /// The bank opens before the bin, whose tutorial pauses play; the delivery that opens it sends no coin to the header.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 0)]
    public void TheBankOpensBeforeTheBinAndItsDeliverySendsNoCoins(bool bankWasOpen, bool binIsDue, int coins)
    {
        using Playtester game = Playtester.OnBoard(Board, prepare: () =>
        {
            (Saves.PiggyBank.Data.isActive, Saves.PiggyBank.Data.neededExperience) = (bankWasOpen, 1);
            Saves.PiggyBank.SaveData();
            Players.HasMetTheBonusLevels();
        });
        // Past the bin's threshold already: the next delivery opens it.
        (Saves.Trash.Data.Active, Core.mergeReward) = (binIsDue, true);
        int before = Core.TotalCoin;
        game.Drop(0, 1, 0);
        game.Settle();
        if (binIsDue)
            game.TapAndSettle("OK");
        game.Wait(6);

        Assert.Equal(
            (true, binIsDue, before + coins),
            (Saves.PiggyBank.Data.isActive, Saves.Trash.Data.isUnlock, Core.TotalCoin)
        );
    }

    [Fact]
    public void TheBinTakesThreePiecesAndIsEmptiedForFreeOnce()
    {
        using Playtester game = Playtester.OnBoard(Board, prepare: Players.HasMetTheBonusLevels);
        Saves.Trash.Data.Active = true;
        game.Drop(0, 1, 0);
        game.Settle();
        game.TapAndSettle("OK");

        Fill();
        game.TapAndSettle("Empty bin");
        Assert.Equal((0, 1), (Saves.Trash.Data.currentCakeCount, Core.TotalSkipTicket));
        Fill();
        game.Tap("Empty bin");
        game.WatchAd();
        Assert.Equal((0, 0), (Saves.Trash.Data.currentCakeCount, Core.TotalSkipTicket));

        void Fill()
        {
            for (int i = 0; i < 4; i++)
            {
                game.Drag(game.Table.Camera.WorldToScreen(game.Table.Tray.FreePieces.First().GripPoint), new(88, 1720));
                game.Settle();
            }
            Assert.Equal(3, Saves.Trash.Data.currentCakeCount);
        }
    }

    /// <summary>Throws that reach the bin together: each takes a place while it falls, and none takes the last twice.</summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 3)]
    public void QuickThrowsTakeOnlyTheRoomThatIsLeft(int inBin, int after)
    {
        using Playtester game = Playtester.OnBoard(Board);
        (Saves.Trash.Data.Active, Saves.Trash.Data.isUnlock, Saves.Trash.Data.currentCakeCount) = (true, true, inBin);
        foreach (var piece in game.Table.Tray.FreePieces.Take(2).ToList())
            GameManager.Instance.Bin.CakeTrash(piece);
        game.Settle();
        Assert.Equal(after, Saves.Trash.Data.currentCakeCount);
    }

    /// <summary>
    /// A kill at any moment finds the thrown piece in the bin and gone from the tray, or neither, also when it lands while
    /// slices are still moving and the board cannot be saved yet.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AThrowIsSavedWithTheBoardItLeaves(bool whileSlicesMove)
    {
        const int Thrown = 2;
        var replay = new WriteReplay();
        using Playtester game = Playtester.OnBoard(Board, options: new PlaytestOptions { FileWritten = replay.Record });
        (Saves.Trash.Data.Active, Saves.Trash.Data.isUnlock) = (true, true);
        Saves.Trash.SaveData();
        game.Settle();
        replay.Begin(game.DataFolder);
        if (whileSlicesMove)
        {
            game.Drop(0, 1, 0);
            game.WaitUntil(game.Table.Plates.anyMerging, "the slices to fly");
        }
        GameManager.Instance.Bin.CakeTrash(game.Table.Tray.shapeList[Thrown]);
        game.Settle();

        var seen = replay
            .Moments()
            .Where(moment => moment.IsCommitted)
            .Select(moment => (InBin(moment.Files), IsOffTheTray(moment.Files)))
            .Distinct();
        Assert.Equal([(0, false), (1, true)], seen);

        static int InBin(Dictionary<string, string> files) =>
            JsonDocument.Parse(files[Saves.Trash.FileName]).RootElement.GetProperty("currentCakeCount").GetInt32();

        static bool IsOffTheTray(Dictionary<string, string> files) =>
            JsonDocument
                .Parse(files[Saves.Core.FileName])
                .RootElement.GetProperty("PlayerString")
                .GetString()!
                .Split(',')[Thrown]
                .Split('_')[1] == "1";
    }

    /// <summary>Leftovers shown after each throw, "1" for a leftover in sight, for a bin of three pieces.</summary>
    [Theory]
    [InlineData(3, "100 110 110")]
    [InlineData(4, "1000 1100 1111")]
    public void TheBinShowsALeftoverForEachPieceUntilItIsFull(int leftovers, string shown)
    {
        using var test = new TestWorld();
        var bin = new BinModel(leftovers);
        bin.Restore(0, capacity: 3);
        List<string> seen = [];
        for (int count = 1; count <= 3; count++)
        {
            bin.OpenState(count, capacity: 3);
            seen.Add(string.Concat(bin.TrashCakes.Select(leftover => leftover.Active ? '1' : '0')));
        }
        Assert.Equal(shown, string.Join(' ', seen));
    }

    [Theory]
    [InlineData(3, "000")]
    [InlineData(4, "111")]
    public void ABinLaidOutFromItsSaveShowsAllOnlyWhenItHoldsMoreThanItsLeftovers(int count, string shown)
    {
        using var test = new TestWorld();
        var bin = new BinModel();
        bin.Restore(count, capacity: 3);
        Assert.Equal(shown, string.Concat(bin.TrashCakes.Select(leftover => leftover.Active ? '1' : '0')));
    }
}
