using Tovik.Game.App.Events;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Saving;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Modes.Normal.Tutorial;
using Tovik.Game.Play.Boosters;
using Tovik.Tests.Game.Board;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Modes.Normal;

public class EndlessGameTests
{
    private const int Small = 2;

    private const string Tray = Given.Tray;

    /// <summary>A 3 by 3 board on which nothing merges, free only in its middle.</summary>
    private const string AllButTheMiddle =
        ",0_0_0_3x60,0_1_0_4x60,0_2_0_3x60,0_0_1_4x60,0_2_1_4x60,0_0_2_3x60,0_1_2_4x60,0_2_2_3x60";

    private static Core Core => Saves.Core.Data;
    private static int Points => Saves.Score.Data.score;

    [Theory]
    [MemberData(nameof(MergeCase.Numbers), MemberType = typeof(MergeCase))]
    public void ADropEndsAsRecorded(int number)
    {
        MergeCase drop = MergeCase.All[number];
        // The recorded saves do not say the player's experience; one past the bonus levels' first threshold meets no
        // popup on the way.
        using var game = Playtester.AtHome(() =>
        {
            (Core.PlayerString, Core.BoardSize) = (drop.Board, drop.BoardSize);
            Players.HasMetTheBonusLevels();
        });
        Saves.Difficulty.Data.CakePriceValues = [20];
        Saves.TurboMode.Data.active = false;
        game.Tap("Play");
        game.WaitUntil(() => GameManager.Existing is not null);
        (List<int> delivered, int moves) = ([], 0);
        GameManager.Instance.Delivery.Delivered += (plate, _) => delivered.Add(plate.isFullIndex);
        GameManager.Instance.Merges.MoveLanded += () => moves++;
        game.Settle();

        game.Drop(drop.TraySlot, drop.X, drop.Y);
        game.Settle();

        Assert.Equal(drop.Delivered, delivered);
        Assert.Equal((drop.Moves, drop.Score), (moves, Points));
        int redealt = SavedBoard.Parse(drop.BoardAfter).Pieces.All(piece => piece.IsUsed) ? SavedBoard.PieceCount : 0;
        Assert.Equal(drop.BoardAfter.Split(',')[redealt..], GameManager.Instance.BoardString.Split(',')[redealt..]);
        if (gsm.CurrentState == GameState.Playing)
            Assert.Equal(GameManager.Instance.BoardString, Core.PlayerString);
    }

    [Fact]
    public void TheFirstGameShowsTheHandUntilTwoPiecesArePlaced()
    {
        using var game = new Playtester();
        game.Settle();
        game.Wait(1);
        EndlessTutorial hand = GameManager.Instance.Hints.Hand;
        Assert.True(hand.Active);
        Assert.Single(Outside.Events.Named("level_start"));

        game.Hold(0, game.CellAt(1, 1));
        Assert.False(hand.Active);
        game.Release();
        game.Settle();
        Assert.Equal((true, false), (hand.Active, Core.isTutorialComplete));

        game.Drop(1, 3, 3);
        game.Settle();
        Assert.Equal((false, true), (hand.Active, Core.isTutorialComplete));
    }

    [Fact]
    public void ATapOrADropOnAFullCellPlacesNothing()
    {
        using var game = Playtester.OnBoard(Tray + ",0_1_1_3x60");
        string before = GameManager.Instance.BoardString;

        game.Click(game.Table.Camera.WorldToScreen(game.Table.Tray.shapeList[1].GripPoint) - new Vector2(0, 70));
        game.Settle();
        game.Drop(0, 1, 1);
        Assert.True(game.Table.Plates[1, 1]!.IsTweening);
        game.Settle();

        Assert.Equal(before, GameManager.Instance.BoardString);
        Assert.All(game.Table.Tray.shapeList, piece => Assert.Equal(piece.currentPos, piece.LocalPosition));
    }

    [Fact]
    public void TheComboGrowsWithEveryDeliveryAndEndsWithAnIdleDrop()
    {
        using var game = Playtester.OnBoard(Tray + ",0_0_0_0x180,0_3_0_1x180", prepare: Players.HasMetTheBonusLevels);
        int banners = 0;
        Channels.Current.onComboEvent.AddListener(() => banners++);

        Assert.Equal((22, 1), DropAndCount(0, 0, 1));
        Assert.Equal((46, 2), DropAndCount(1, 3, 1));
        Assert.Equal((46, 0), DropAndCount(2, 2, 2));
        Assert.Equal(1, banners);
        Assert.Equal(3, game.Table.Tray.FreePieces.Count());

        (int, int) DropAndCount(int slot, int x, int y)
        {
            game.Drop(slot, x, y);
            game.Settle();
            return (Points, Core.ComboCount);
        }
    }

    [Fact]
    public void AGameKilledInMidChainScoresEachCakeOnce()
    {
        const string mixed =
            "0_-1_0_-18_-45_10_+0|0x180|1x120+0+0+0,1_-1_0_0_-45_10_+0|2x60+0+0+0,2_1_0_18_-45_10_+0+0+0+0";
        using var game = Playtester.OnBoard(mixed + ",0_0_1_0x180,0_2_1_1x240");
        game.Drop(0, 1, 1);
        game.WaitUntil(() => Points > 0);
        game.Wait(0.2f);

        game.KillAndRestart();
        game.Settle();
        game.TapAndSettle("Play");

        Assert.Equal(22 + 22, Points);
        Assert.Empty(game.Table.Plates.All);
    }

    [Fact]
    public void LeavingWhileSlicesMoveKeepsThePiecePlaced()
    {
        using var game = Playtester.OnBoard(Tray + ",0_0_0_0x60,0_2_0_0x60");
        int drops = Core.TotalDrag + 1;
        game.Drop(0, 1, 0);
        game.Step(10);

        game.TapThrough("Pause", "Home");
        game.TapAndSettle("Play");
        game.Settle();

        Assert.Equal((drops, 2), (Core.TotalDrag, game.Table.Tray.FreePieces.Count()));
        Assert.Equal(300, game.Table.Plates.All.Sum(plate => plate.totalPieAngle));
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData(Tray + ",0_0_0_9999x60")]
    public void ADamagedBoardStartsANewGameAndKeepsTheRest(string board)
    {
        using var game = Playtester.OnBoard(board);

        Assert.Contains(game.Warnings, warning => warning.Contains("saved board"));
        Assert.Equal((1250, 3), (Core.TotalCoin, game.Table.Tray.FreePieces.Count()));
        Assert.Equal(2, game.Auto(2));
    }

    [Fact]
    public void AStuckBoardIsNoticedOnceABoosterIsPutAway()
    {
        using var game = Playtester.OnBoard(Tray + AllButTheMiddle + ",0_3_4_5x60", Small);
        game.Drop(0, 1, 1);
        gsm.MoveNext(GameCommand.Booster);
        game.Wait(1);

        gsm.MoveNext(GameCommand.Play);
        game.Step(3);

        Assert.Equal(GameState.OutOfMoves, gsm.CurrentState);
    }

    [Fact]
    public void APlateTakenOffTheBoardStaysOffWhenACakeIsDelivered()
    {
        using var game = Playtester.OnBoard(Tray + ",0_0_0_0x180,0_3_3_1x60");
        game.Drop(0, 0, 1);
        game.Table.Plates.TakeOff(game.Table.Plates[3, 3]!);
        game.WaitUntil(() => Points > 0);

        Assert.Empty(game.Table.Plates.All);
    }

    [Fact]
    public void TheReplaceBoosterMovesAPlateOnlyToAFreeCell()
    {
        using var game = Playtester.OnBoard(Tray + ",0_0_0_0x120,0_3_3_0x60");
        GameManager.Instance.ActivateBooster(Items.Of(ItemType.replaceBooster), Saves.Booster(ItemType.replaceBooster));
        game.Settle();

        game.MovePlate(game.CellAt(0, 0), game.CellAt(3, 3));
        game.Settle();
        Assert.Equal(GameState.Booster, gsm.CurrentState);

        game.MovePlate(game.CellAt(0, 0), game.CellAt(2, 3));
        game.Settle();
        Assert.EndsWith("+0,0_3_3_0x180", Core.PlayerString);
    }

    [Fact]
    public void RestartingWhileSlicesFlyLeavesNothingOfTheOldGame()
    {
        using var game = Playtester.OnBoard(Tray + ",0_0_0_0x300,0_3_3_1x60");
        Core.NewBoardSize = Small;
        game.Drop(0, 0, 1);
        game.Step(5);

        GameManager.Instance.refreshLevel();
        game.Settle();

        Assert.Equal((0, 0, 3), (Points, game.Table.Plates.All.Count(), game.Table.Board.GraphHeight));
        Assert.Equal(GameState.Playing, gsm.CurrentState);
    }

    [Fact]
    public void EachStepOfAComboSendsOneMoreCoinToTheHeader()
    {
        using var game = Playtester.OnBoard(Tray + ",0_0_0_0x180,0_3_0_1x180", prepare: Players.KeepUninterrupted);
        Core.mergeReward = true;
        GameManager.Instance.Rewards.TargetCoin ??= Ui.Get(UIType.MainUI);
        int before = Core.TotalCoin;
        // The coins land in the header, and without a sound of their own.
        int chimes = 0;
        FeedbackController.Instance.Coin.OnPlay += () => chimes++;

        game.Drop(0, 0, 1);
        game.Drop(1, 3, 1);
        game.Wait(6);

        Assert.Equal((before + 1 + 2, 0), (Core.TotalCoin, chimes));
    }

    /// <summary>Pieces are dropped anywhere and without waiting for the merges, as a hasty player does.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void HastyPlayLosesNoSlicesAndLeavesNoneOverlapping(int seed)
    {
        using var game = Playtester.InEndlessGame(Players.HasMetTheBonusLevels, new() { Seed = seed });
        BoosterConfig.Instance.SetUsableBoosters([], GameMode.Normal);
        Saves.TurboMode.Data.active = false;
        var random = new Random(seed);
        int owed = 0;
        GameManager.Instance.Delivery.Delivered += (_, _) => owed -= Plate.WholeCake;

        for (int drops = 0; drops < 40 && gsm.CurrentState == GameState.Playing && Points < 150; drops++)
        {
            game.Step(random.Next(30));
            if (
                game.Table.Tray.FreePieces.FirstOrDefault() is not { } piece
                || game.Table.Plates.Placement.AnchorsFor(piece.ShapeStyle).ToArray() is not [_, ..] anchors
            )
                continue;
            int load = piece.ShapeStyle.Slots.Sum(slot => piece.blockList[slot].Contents.Total);
            int before = Core.TotalDrag;
            game.Drop(piece.shapeIndex, anchors[random.Next(anchors.Length)]);
            owed += load * (Core.TotalDrag - before);
        }
        game.Settle();
        game.Wait(1);

        Assert.Equal(owed, game.Table.Plates.All.Sum(plate => plate.totalPieAngle));
        foreach (Cake plate in game.Table.Plates.All)
            Assert.All(plate.pies, pie =>
                Assert.Equal(0, Maths.DeltaAngle(pie.LocalAngles.Y, plate.StartAngleOf(pie)), 0.01f)
            );
    }
}
