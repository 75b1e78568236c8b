/*
 * Each way a plate can enter a level's board ends here in a Cake given to the table's plates with
 * a number from one shared counter. The level's opening plates come from its data, tray pieces
 * draw their numbers through a callback, and plates that appear during play are either given their
 * contents or dealt them at random. Only SpawnPlate asks for a new merge check itself, so a caller
 * of spawnTroyDish has to do that.
 */
using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Tray;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Modes.Levels;

/// <summary>Puts plates on a level's board, and numbers them: from the level itself, from the tray, or from a troy.</summary>
public sealed class LevelPlates(LevelManager game)
{
    private const int StartingTurns = 4;
    private const int MostTroySlices = 3;

    /// <summary>
    /// The number of the newest plate. It is raised before use, so the first plate gets 1 and no
    /// number is given twice.
    /// </summary>
    private int totalDish;

    /// <summary>The cell that a level names; none when it is off the board.</summary>
    public int? CellAt(CellAddress address) => address.On(game.Table.Board.Topology);

    public void str2Level()
    {
        foreach (LevelSO.InitialCake plate in game.activeLevelSO.InitialCakes)
        {
            // An off-board cell is skipped before the counter moves, so it leaves no gap in the
            // numbers.
            if (CellAt(plate.Cell) is not { } cell)
                continue;
            var contents = new Plate(
                plate.CakeOptions.Select(option => new SliceGroup(
                    CakeCatalogue.KindOf(option.cakeScriptableObject),
                    option.PieCount * Plate.Slice
                ))
            );
            // The gem is matched by cell alone; if several collectable items name this cell, the
            // first wins, and with none the plate has no gem.
            ItemSO? gem = game
                .activeLevelSO.ItemsOf(ItemType.JourneyCollectableItem)
                .FirstOrDefault(item => item.Cell == plate.Cell)
                ?.ItemSO;
            game.Table.Plates.spawnDish(
                cell,
                new Cake(contents, Plate.Slice * Rng.Range(0, StartingTurns), gem),
                ++totalDish
            );
        }
    }

    public void shape2Dish(shape piece, int anchor) =>
        game.Table.Plates.shape2Dish(piece, anchor, () => ++totalDish, landed: game.Room.boardChanged);

    /// <summary>A plate that appears on the board during play, numbered as the newest.</summary>
    public Cake SpawnPlate(int cell, Plate contents, ItemSO? gem)
    {
        int shiftDegree = Plate.Slice * Rng.Range(0, StartingTurns);
        Cake plate = game.Table.Plates.spawnDish(cell, new Cake(contents, shiftDegree, gem), ++totalDish);
        game.Table.Merges.needAutoCheck = true;
        return plate;
    }

    public Cake spawnTroyDish(int cell)
    {
        int shiftDegree = Plate.Slice * Rng.Range(0, Pie.totalPieCount);
        int slices = Rng.Range(1, MostTroySlices + 1);
        // Rolls 0 to 19 allow one kind, 20 to 79 two and 80 to 99 three.
        int maxDiff = Rng.Range(0, 100) switch
        {
            < 20 => 1,
            < 80 => 2,
            _ => 3,
        };
        List<int> kinds = game.Tray.OrderFor(maxDiff).Dealer.Deal(maxDiff, slices);
        var contents = new Plate(kinds.Select(kind => new SliceGroup(kind, Plate.Slice)));
        return game.Table.Plates.spawnDish(cell, new Cake(contents, shiftDegree), ++totalDish, "troy_dish_");
    }
}
