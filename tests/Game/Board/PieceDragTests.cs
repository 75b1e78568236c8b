using Tovik.Game.Board.Tray;

namespace Tovik.Tests.Game.Board;

/// <summary>A pointer hides nothing, so what is carried hangs right at it and lands on the cell it points at.</summary>
public class PieceDragTests
{
    /// <summary>A single, a vertical pair and a single, each of its own kind.</summary>
    private const string Tray =
        "0_-1_0_-18_-45_10_+0|0x60+0+0+0,1_-1_2_0_-45_10_+0|1x60+0+0|3x60+0,2_-1_0_18_-45_10_+0|2x60+0+0+0";

    private const int Single = 0;
    private const int Pair = 1;

    private const int Board4x6 = 1;
    private const int Board3x3 = 2;
    private const int Board4x5 = 4;

    /// <summary>Corners of the top and the nearest row, where a lift would carry a piece off the board or short.</summary>
    [Theory]
    [InlineData(Board4x6, 0, 5)]
    [InlineData(Board4x6, 3, 5)]
    [InlineData(Board4x6, 3, 0)]
    [InlineData(Board3x3, 2, 2)]
    [InlineData(Board3x3, 0, 0)]
    [InlineData(Board4x5, 1, 4)]
    public void ASingleLandsOnTheCellUnderThePointer(int boardSize, int x, int y)
    {
        using var game = Playtester.OnBoard(Tray, boardSize);
        int cell = game.CellAt(x, y);

        DragTo(game, Single, PointerOver(game, cell));

        Assert.NotNull(game.Table.Plates[cell]);
        Assert.Single(game.Table.Plates.All);
    }

    [Fact]
    public void APairLandsOnTheTwoCellsThatThePointerIsBetween()
    {
        using var game = Playtester.OnBoard(Tray, Board4x6);
        int top = game.CellAt(2, 5);
        int below = game.CellAt(2, 4);

        DragTo(game, Pair, (PointerOver(game, top) + PointerOver(game, below)) / 2);

        Assert.NotNull(game.Table.Plates[top]);
        Assert.NotNull(game.Table.Plates[below]);
    }

    [Fact]
    public void LettingGoOverTheTrayReturnsThePiece()
    {
        using var game = Playtester.OnBoard(Tray, Board3x3);
        shape piece = game.Table.Tray.shapeList[Single];
        Vector2 otherSlot = game.Table.Camera.WorldToScreen(game.Table.Tray.shapeList[2].GripPoint);

        DragTo(game, Single, otherSlot);

        Assert.Empty(game.Table.Plates.All);
        Assert.False(piece.isUsed);
        Assert.Equal(piece.currentPos, piece.LocalPosition);
    }

    [Fact]
    public void AMovedPlateLandsOnTheTopRowCellUnderThePointer()
    {
        using var game = Playtester.OnBoard(Tray + ",0_0_0_3x60", Board4x6, prepare: () =>
            Given.Stock(ItemType.replaceBooster, 1)
        );
        game.TapAndSettle(Items.Of(ItemType.replaceBooster).Name);
        int target = game.CellAt(3, 5);

        game.Press(PointerOver(game, game.CellAt(0, 0)));
        game.MoveTo(PointerOver(game, target));
        game.Wait(0.5f);
        game.Release();
        game.Settle();

        Assert.NotNull(game.Table.Plates[target]);
        Assert.Null(game.Table.Plates[game.CellAt(0, 0)]);
    }

    [Fact]
    public void AHeldPieceLooksAsLargeAsTheSeatedPlateBesideIt()
    {
        using var game = Playtester.OnBoard(Tray + ",0_0_0_3x60", Board4x6);
        int seated = game.CellAt(0, 0);

        game.Hold(Single, game.CellAt(1, 0));
        game.Wait(0.5f);

        float held = SeenWidth(game, game.Table.Tray.shapeList[Single].blockList[0].WorldMatrix);
        float onTable = SeenWidth(game, game.Table.Plates[seated]!.WorldMatrix);
        Assert.InRange(held / onTable, 0.98f, 1.02f);
    }

    /// <summary>How wide a plate looks on the screen, across its middle.</summary>
    private static float SeenWidth(Playtester game, Matrix4x4 plate) =>
        Vector2.Distance(
            game.Table.Camera.WorldToScreen(Vector3.Transform(new Vector3(-0.5f, 0, 0), plate)),
            game.Table.Camera.WorldToScreen(Vector3.Transform(new Vector3(0.5f, 0, 0), plate))
        );

    private static Vector2 PointerOver(Playtester game, int cell) =>
        game.Table.Camera.WorldToScreen(game.Table.Plates.StandOf(cell));

    /// <summary>By way of the board's middle, so that it counts as a drag and not a tap.</summary>
    private static void DragTo(Playtester game, int slot, Vector2 pointer)
    {
        game.Press(game.Table.Camera.WorldToScreen(game.Table.Tray.shapeList[slot].GripPoint));
        game.MoveTo(Screen.Centre);
        game.MoveTo(pointer);
        game.Release();
        game.Settle();
    }
}
