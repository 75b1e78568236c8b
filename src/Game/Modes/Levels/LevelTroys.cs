using Tovik.Game.Board.Extras;
using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Modes.Levels.Props;

namespace Tovik.Game.Modes.Levels;

/// <summary>The troys on a level's board. After every drop each hops to a distant cell and uncovers a new plate.</summary>
public sealed class LevelTroys(LevelManager game)
{
    private const int LeastChoices = 2;
    private const float HopSeconds = 1.5f;
    private const float HopStep = 0.1f;
    private const float HopHeight = 1; // Any higher, and a hop from the far rows goes behind the header.
    private const float UncoverSeconds = 0.3f;

    private readonly List<troy> troyList = [];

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

    /// <summary>The board changes at once; the hops only show it.</summary>
    public void updateTroysLocations()
    {
        Topology topology = game.Table.Board.Topology;
        foreach ((int turn, troy hopper) in troyList.Index())
        {
            int from = hopper.indexGrid;
            int[] choices =
            [
                .. topology.Cells.Where(game.Table.Plates.CellIsEmpty).Except(topology.NeighboursOf(from)),
            ];
            if (choices.Length < LeastChoices)
            {
                Log.Info("no cell for troy");
                continue;
            }
            Book(hopper, Rng.Pick(choices));
            Hop(hopper, HopStep * turn);

            Cake left = game.Plates.spawnTroyDish(from);
            left.SetScale(0.4f);
            left.ScaleTo(1, UncoverSeconds).Delayed(HopStep * turn).Eased(Ease.OutBack);
        }
    }

    private void Book(troy hopper, int cell)
    {
        hopper.resetTroyCustomGrid(cell);
        if (game.Table.Board.Topology.ColumnAndRow(cell) is var (x, y))
            hopper.resetTroy(x, y);
    }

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
