using Tovik.Game.Board.Extras;
using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Modes.Levels.Props;

namespace Tovik.Game.Modes.Levels;

/// <summary>
/// The troys on a level's board. They hop when the mode's rule says, each to a cell of its choice, and may uncover a
/// new plate where they stood.
/// </summary>
public sealed class LevelTroys(LevelManager game)
{
    private const float HopSeconds = 1.5f;
    private const float HopStep = 0.1f;
    private const float HopHeight = 1; // Any higher, and a hop from the far rows goes behind the header.
    private const float UncoverSeconds = 0.3f;

    private readonly List<troy> troyList = [];
    private readonly TroyHops rule = game.Variant.Troys(game.Table.Board.Topology);
    private int drops;

    public IEnumerable<int> Cells => troyList.Select(each => each.indexGrid);

    public bool IsHopping => troyList.Exists(each => each.IsTweening);

    public bool StandsOn(int cell) => Cells.Contains(cell);

    public void spawnTroys()
    {
        foreach (int cell in game.activeLevelSO.troyCells.Select(game.Plates.CellAt).OfType<int>())
        {
            troyList.Add(
                game.Table.Add(new troy(new Model(LevelProps.Troy)) { LocalPosition = game.Table.Plates.StandOf(cell) })
            );
            Book(troyList[^1], cell);
        }
    }

    /// <summary>Call after each placed piece.</summary>
    public void AfterDrop()
    {
        if (rule.AfterDrops(++drops))
            updateTroysLocations();
    }

    /// <summary>Call when the last piece of a tray is used, before the next tray is dealt.</summary>
    public void BeforeTray()
    {
        if (rule.WhenTrayIsUsed)
            updateTroysLocations();
    }

    /// <summary>The board changes at once; the hops only show it.</summary>
    public void updateTroysLocations()
    {
        foreach ((int turn, troy hopper) in troyList.Index())
        {
            int from = hopper.indexGrid;
            int[] choices = ChoicesFrom(from);
            if (choices.Length < rule.LeastChoices)
            {
                Log.Info("no cell for troy");
                continue;
            }
            Book(hopper, Rng.Pick(choices));
            Hop(hopper, HopStep * turn);
            if (rule.LeavesPlate)
                Uncover(from, HopStep * turn);
        }
    }

    private int[] ChoicesFrom(int cell)
    {
        Topology topology = game.Table.Board.Topology;
        IEnumerable<int> free = topology.Cells.Where(game.Table.Plates.CellIsEmpty);
        return [.. rule.LandsBeside ? free : free.Except(topology.NeighboursOf(cell))];
    }

    /// <summary>The new plate asks the planner to look again, which a troy that hops between trays needs.</summary>
    private void Uncover(int cell, float delay)
    {
        Cake left = game.Plates.spawnTroyDish(cell);
        left.SetScale(0.4f);
        left.ScaleTo(1, UncoverSeconds).Delayed(delay).Eased(Ease.OutBack);
        game.Table.Merges.needAutoCheck = true;
    }

    private static void Book(troy hopper, int cell) => hopper.resetTroyCustomGrid(cell);

    /// <summary>A troy that is still in the air turns toward its new cell from there.</summary>
    private void Hop(troy hopper, float delay)
    {
        Vector3 landing = game.Table.Plates.StandOf(hopper.indexGrid);
        Vector3 above = landing + BoardSpace.Up * HopHeight;
        hopper.KillTweens();
        hopper
            .MoveThrough([hopper.Position with { Z = above.Z }, above, landing], HopSeconds)
            .Eased(Ease.OutSine)
            .Delayed(delay)
            .OnStart(hopper.playShadow)
            .Then(hopper.stopShadow);
    }
}
