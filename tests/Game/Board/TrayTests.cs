/*
 * Checks where the pieces of the tray stand after a fresh deal and after a saved tray is restored.
 * The tests open a board through Playtester, act on its PieceTray, then read positions from
 * shapeList. For the overlap check, SpanOnScreen and CornersOf turn a piece's drawn dishes into a
 * left and right edge on the screen.
 */
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Saving;
using Tovik.Game.Board.Tray;

namespace Tovik.Tests.Game.Board;

public class TrayTests
{
    private const int Board4x6 = 1;
    private const int Board3x3 = 2;
    private const int BoardRound = 6;

    /// <summary>Every deal of three pieces, measured on the screen by the dishes as they are drawn.</summary>
    [Theory]
    [InlineData(Board4x6)]
    [InlineData(Board3x3)]
    [InlineData(BoardRound)]
    public void NoPieceOfADealOverlapsAnotherOrLeavesTheScreen(int boardSize)
    {
        using var game = Playtester.OnBoard(Given.Tray, boardSize);
        PieceTray tray = game.Table.Tray;
        ShapeStyleEnum[] styles = Enum.GetValues<ShapeStyleEnum>();
        foreach (
            ShapeStyleEnum[] deal in styles.SelectMany(a =>
                styles.SelectMany(b => styles.Select(c => new[] { a, b, c }))
            )
        )
        {
            tray.Deal(deal, DealOrder.ForEndless);
            (float Left, float Right)[] spans = [.. tray.shapeList.Select(piece => SpanOnScreen(game, piece))];

            string what = string.Join(", ", deal);
            // The outer edges are enough here: the loop below proves the pieces stand in order
            // from left to right, so the middle one lies between them. Spans that merely touch
            // fail too, because the comparison is strict.
            Assert.True(spans[0].Left >= 0 && spans[^1].Right <= Screen.Width, $"{what} leaves the screen.");
            for (int slot = 1; slot < spans.Length; slot++)
                Assert.True(spans[slot - 1].Right < spans[slot].Left, $"{what} overlap at slot {slot}.");
        }
    }

    [Fact]
    public void ThreeSinglesStandAtTheirUsualPlaces()
    {
        using var game = Playtester.OnBoard(Given.Tray);
        game.Table.Tray.Deal([.. Enumerable.Repeat(ShapeStyleEnum.Single, 3)], DealOrder.ForEndless);

        Assert.All(game.Table.Tray.shapeList, piece => Assert.Equal(piece.startPos.X, piece.currentPos.X, 0.001f));
    }

    /// <summary>A saved tray stands where the save says, whatever spacing a deal of the same pieces would give.</summary>
    [Fact]
    public void ASavedTrayStandsWhereItWasSaved()
    {
        using var game = Playtester.OnBoard(Given.Tray);
        PieceTray tray = game.Table.Tray;
        tray.Deal(
            [ShapeStyleEnum.Horizontal, ShapeStyleEnum.UpperLeft_DownRight, ShapeStyleEnum.Horizontal],
            DealOrder.ForEndless
        );
        float shrink = tray.shapeList[0].Shrink;
        // The array is filled before Restore touches the tray, and each Position is overwritten
        // with startPos, so the expected places don't depend on the tray being tested.
        SavedPiece[] saved = [.. tray.shapeList.Select(piece => piece.shape2Str() with { Position = piece.startPos })];

        // Going through ToString and Parse makes the positions survive the text form of a save;
        // they are compared exactly below.
        tray.Restore(saved.Select(piece => SavedPiece.Parse(piece.ToString())));

        Assert.Equal(saved.Select(piece => piece.Position), tray.shapeList.Select(piece => piece.currentPos));
        Assert.All(tray.shapeList, piece => Assert.Equal(piece.currentPos, piece.LocalPosition));
        Assert.All(tray.shapeList, piece => Assert.Equal(shrink, piece.Shrink));
    }

    private static (float Left, float Right) SpanOnScreen(Playtester game, shape piece)
    {
        // Inactive plates are left out. A piece without an active plate would make Min throw.
        float[] xs =
        [
            .. piece
                .blockList.Where(plate => plate.Active)
                .SelectMany(plate => CornersOf((Model)plate.dish))
                .Select(corner => game.Table.Camera.WorldToScreen(corner).X),
        ];
        return (xs.Min(), xs.Max());
    }

    /// <summary>
    /// Combines the low and high bound of each axis into 2 x 2 x 2 = 8 corners, then moves them
    /// from mesh space to world space.
    /// </summary>
    private static IEnumerable<Vector3> CornersOf(Model dish) =>
        from x in new[] { dish.Mesh.Bounds.Min.X, dish.Mesh.Bounds.Max.X }
        from y in new[] { dish.Mesh.Bounds.Min.Y, dish.Mesh.Bounds.Max.Y }
        from z in new[] { dish.Mesh.Bounds.Min.Z, dish.Mesh.Bounds.Max.Z }
        select Vector3.Transform(new Vector3(x, y, z), dish.WorldMatrix);
}
