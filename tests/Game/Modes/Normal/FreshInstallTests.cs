using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Play.Boosters;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Modes.Normal;

public class FreshInstallTests
{
    [Fact]
    public void ANewPlayerPassesTheSeventhCakeUsesEveryBoosterAndIsRevived()
    {
        using var game = new Playtester();
        game.Settle();
        for (int drops = 0; CakeManager.Instance.GetLastEliminatedCake() is null; drops++)
        {
            Assert.InRange(drops, 0, 1000);
            if (game.Auto(1) == 0)
                Revive(game);
        }

        foreach (ItemType booster in BoosterConfig.boosters)
            Use(game, booster);

        while (game.ClearTheWay())
            DropCarelessly(game);
        Revive(game);
        Assert.Equal(1, game.Auto(1));
        Assert.Equal(6, CakeManager.Instance.GetUsableCakes().Count);
    }

    private static void Use(Playtester game, ItemType booster)
    {
        if (!game.ClearTheWay())
            Revive(game);
        while (!game.Table.Plates.All.Any())
            game.Auto(1);
        int stock = Saves.Booster(booster).Data.Count;
        int plate = game.Table.Plates.All.First().indexGrid;
        game.TapAndSettle(Items.Of(booster).Name);
        if (booster == ItemType.replaceBooster)
            game.MovePlate(plate, game.Table.Board.Topology.Cells.First(game.Table.Plates.CellIsEmpty));
        else if (booster != ItemType.refreshBooster)
            game.TapCell(plate);
        game.Settle();
        Assert.Equal(stock - 1, Saves.Booster(booster).Data.Count);
    }

    /// <summary>Puts a piece where it has the fewest neighbours to trade slices with.</summary>
    private static void DropCarelessly(Playtester game)
    {
        var (piece, anchor) = game
            .Table.Tray.FreePieces.SelectMany(piece =>
                game.Table.Plates.Placement.AnchorsFor(piece.ShapeStyle).Select(cell => (piece, cell))
            )
            .MinBy(drop =>
                game.Table.Board.Topology.NeighboursOf(drop.cell).Count(cell => game.Table.Plates[cell] is not null)
            );
        game.Drop(piece.shapeIndex, anchor);
    }

    private static void Revive(Playtester game)
    {
        Assert.Equal(GameState.OutOfMoves, gsm.CurrentState);
        if (game.CanTap("USE"))
            game.Tap("USE");
        else
        {
            if (!game.CanTap("REVIVE"))
                game.Minimise(Saves.OutOfMove.refillSeconds);
            game.TapWhenReady("REVIVE");
            game.WatchAd();
        }
        game.Settle();
        game.TapCell(game.Table.Plates.All.ElementAt(5).indexGrid);
        Assert.True(game.ClearTheWay());
    }
}
