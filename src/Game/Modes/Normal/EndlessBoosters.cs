/*
 * Removes plates from the endless board for three boosters and animates the blow. Strike is the
 * way in: the plain hammer acts at once, while the super hammer and the rocket run as routines
 * that wait for their animation before they clear more plates. Each path ends in BoardChanged, and
 * a timer in Strike books the booster after the effect.
 */
using Tovik.Game.Board.Effects;
using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Table;

namespace Tovik.Game.Modes.Normal;

/// <summary>What the hammer, the super hammer and the rocket do to the endless board.</summary>
public sealed class EndlessBoosters(GameManager game)
{
    /// <summary>
    /// The timer saves the board, so it must outlast the routines: the rocket clears its row at 1.2
    /// seconds, before the save at 1.6.
    /// </summary>
    private const float EffectSeconds = 1.6f;
    private const float HammerWaveDelay = 1.3f;
    private const float RocketSweepDelay = 1.2f;
    private const float RocketStepSeconds = 0.15f;
    private const float CellsPerSecond = 10;
    private const float HopSeconds = 0.2f;

    private PlateGrid Plates => game.Table.Plates;

    /// <summary>Starts a booster's effect on a plate, and books the booster when that is over.</summary>
    public void Strike(ItemType booster, Cake plate)
    {
        // Set before anything moves, because EndlessInput.Press refuses another booster tap while
        // it is true.
        game.boosterUsed = true;
        if (booster == ItemType.breakerBooster)
            breakTheDish(plate);
        else
            game.StartRoutine(booster == ItemType.rocketBooster ? breakByRocket(plate) : superBreakTheDish(plate));
        // The booster is used up first and the board saved after it, with the struck plates
        // already gone.
        game.After(EffectSeconds, () =>
        {
            game.UseBooster();
            game.SaveTheBoard();
        });
    }

    private void breakTheDish(Cake plate)
    {
        plate.breakCake();
        Plates.TakeOff(plate);
        Wave(plate.Position, HammerWaveDelay);
        BoardChanged();
    }

    private IEnumerator<Wait> superBreakTheDish(Cake plate)
    {
        // Kept now, because the wave starts from here only after the swing, when the plate is
        // broken and off the grid.
        Vector3 hit = plate.Position;
        plate.SuperbreakCake();
        yield return Wait.Seconds(Hammer.SwingSeconds);

        Plates.TakeOff(plate);
        int[] around = game.Table.Board.Topology.NeighboursOf(plate.indexGrid);
        // The loop walks cell numbers, so taking plates off does not disturb it, and OfType drops
        // the empty cells.
        foreach (Cake neighbour in around.Select(cell => Plates[cell]).OfType<Cake>())
        {
            AnimationController.Instance.CreateSmashParticles(neighbour);
            neighbour.SuperHammerBreak();
            Plates.TakeOff(neighbour);
        }
        Wave(hit, delay: 0);
        BoardChanged();
    }

    private IEnumerator<Wait> breakByRocket(Cake plate)
    {
        int width = game.Table.Board.Grid.Width;
        int x = plate.xGrid;
        int y = plate.yGrid;
        game.StartRoutine(
            AnimationController.Instance.UseRocketBooster(plate, width / 2, width / CellsPerSecond, x, width)
        );
        Blast([plate]);
        yield return Wait.Seconds(RocketSweepDelay);

        // Both halves run outwards from the struck plate. With a width of 5 and x = 2 they visit
        // columns 1, 0 and then 2, 3, 4; column 2 was cleared by the first Blast.
        Blast(Enumerable.Range(0, x).Reverse().Select(column => Plates[column, y]));
        Blast(Enumerable.Range(x, width - x).Select(column => Plates[column, y]));
        BoardChanged();
    }

    private void Blast(IEnumerable<Cake?> nearestFirst)
    {
        // The order counts plates and not cells, so a gap adds no delay: the second plate found
        // breaks 0.15 seconds after the first. The grid is cleared at once, whatever the delay.
        foreach ((int order, Cake plate) in nearestFirst.OfType<Cake>().Index())
        {
            plate.breakByRocket(RocketStepSeconds * order);
            Plates.TakeOff(plate);
        }
    }

    /// <summary>The plates that are left hop as the blow reaches them.</summary>
    private void Wave(Vector3 hit, float delay)
    {
        foreach (Cake plate in Plates.All)
        {
            // A plate 3 units from a hammer blow hops after 1.3 + 3 / 10 = 1.6 seconds. It lands
            // on its own stand, so the layout stays as it is.
            float arrival = delay + Vector3.Distance(plate.Position, hit) / CellsPerSecond;
            Vector3 lift = BoardSpace.Up * Rng.Range(0.2f, 0.4f);
            plate.JumpTo(Plates.StandOf(plate.indexGrid), lift, HopSeconds).Delayed(arrival);
            plate.ShakeRotation(Vector3.One, HopSeconds, vibrato: 1).Delayed(arrival);
        }
    }

    private void BoardChanged() => game.checkGameOverNeed = game.saveNeed = true;
}
