/*
 * Turns a tap on a board cell into the effect of the selected booster, and keeps the use counts
 * that go into the level's end reports. Tap first lets a troy absorb a hammer, then picks the
 * effect by booster and by what stands on the cell; without a match nothing is spent. Spend starts
 * the effect as a routine and calls UseBooster after a fixed delay. The effects take plates off
 * the grid before breaking them, and leave blockers to LevelBubbles, which pops one layer per
 * call. Moving a plate only begins here; LevelInput finishes and counts it.
 */
using Tovik.Game.Board.Effects;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Table;

namespace Tovik.Game.Modes.Levels;

/// <summary>What the boosters do on a level's board, and how often each was used.</summary>
public sealed class LevelBoosters(LevelManager game)
{
    /// <summary>
    /// Longer than the 1.1 second strike and the 1.2 second rocket wait, so the second stage of
    /// either effect starts before UseBooster is due.
    /// </summary>
    private const float SpendDelay = 1.6f;
    private const float StrikeSeconds = 1.1f;
    private const float RocketCellsPerSecond = 10;
    private const float RocketSweepDelay = 1.2f;
    private const float BubbleSweepStep = 0.05f;
    private const float PlateSweepStep = 0.1f;

    public int hammer { get; private set; }
    public int superHammer { get; private set; }
    public int refresh { get; set; }
    public int drag { get; set; }

    private PlateGrid Plates => game.Table.Plates;
    private Topology Topology => game.Table.Board.Topology;

    public EventData GetVexaAnalyticsAdditionalEventData() =>
        new()
        {
            ["booster_used"] = new
            {
                hammer,
                shuffle = refresh,
                drag,
                superHammer,
            },
        };

    /// <summary>A tap on a cell that the selected booster cannot act on leaves it selected.</summary>
    public void Tap(int cell)
    {
        if (TapTroy(cell))
            return;
        Cake? idle = Plates[cell] is { } plate && plate.isSelectionAvailable() ? plate : null;
        // A blocker takes precedence over a plate on the same cell, and a plate that is not
        // available for selection gives the hammers nothing to hit.
        SceneObject? breakable = (SceneObject?)game.Bubbles[cell] ?? idle;
        switch (game.selectedBooster?.ItemEnumType)
        {
            case ItemType.breakerBooster when breakable is not null:
                hammer++;
                Spend(Hammer(cell));
                break;
            case ItemType.superBreakerBooster when breakable is not null:
                superHammer++;
                Spend(SuperHammer(cell));
                break;
            // The rocket also accepts a plate that is not idle, but it needs a row: a null or
            // empty one fails the pattern, and the tap is ignored.
            case ItemType.rocketBooster
                when game.Variant.RocketSweepsRows
                    && (breakable ?? Plates[cell]) is { } target
                    && Topology.RowThrough(cell) is { Length: > 0 } row:
                Spend(breakByRocket(cell, target, row));
                break;
            case ItemType.replaceBooster when idle is not null && game.Table.PlateDrag.Plate is null:
                game.Table.PlateDrag.Pick(idle);
                break;
        }
    }

    /// <summary>Where the mode lets them, the hammers are spent on a troy, which shrugs them off.</summary>
    private bool TapTroy(int cell)
    {
        if (!game.Variant.HammersHitTroys || !game.Troys.StandsOn(cell))
            return false;
        switch (game.selectedBooster?.ItemEnumType)
        {
            case ItemType.breakerBooster:
                hammer++;
                break;
            case ItemType.superBreakerBooster:
                superHammer++;
                break;
            default:
                return false;
        }
        game.After(SpendDelay, game.UseBooster);
        return true;
    }

    private void Spend(IEnumerator<Wait> effect)
    {
        // LevelInput passes on no booster tap while this is set, so a second tap during the delay
        // cannot start another effect.
        game.boosterUsed = true;
        game.StartRoutine(effect);
        game.After(SpendDelay, game.UseBooster);
    }

    private IEnumerator<Wait> Hammer(int cell)
    {
        game.Room.boardChanged();
        if (game.Bubbles[cell] is { } blocker)
            yield return Wait.For(
                AnimationController.Instance.UseHammerBooster(blocker, () => game.Bubbles.PopBuble(cell))
            );
        else if (TakePlate(cell) is { } plate)
        {
            if (plate.targetItem is not null && game.Variant.HammeredGemsCount(Topology))
                game.Delivery.GiveUpGem(plate);
            plate.breakCake();
        }
    }

    private IEnumerator<Wait> SuperHammer(int cell)
    {
        if (game.Bubbles[cell] is { } blocker)
            game.StartRoutine(
                AnimationController.Instance.SuperHammerBooster(blocker, () => game.Bubbles.PopBuble(cell))
            );
        else
            TakePlate(cell)?.SuperbreakCake();
        yield return Wait.Seconds(StrikeSeconds);
        superHammerAround(cell);
        game.Room.boardChanged();
    }

    /// <summary>The plates around go first, then the blockers around.</summary>
    private void superHammerAround(int cell)
    {
        // Plates held in ice are taken as well, so if their ice then clears, LevelBubbles finds no
        // plate to thaw.
        int[] around = [.. Topology.NeighboursOf(cell)];
        foreach (Cake plate in around.Select(TakePlate).OfType<Cake>())
        {
            AnimationController.Instance.CreateSmashParticles(plate);
            plate.SuperHammerBreak();
        }
        foreach (int other in around)
            game.Bubbles.PopBuble(other);
    }

    private IEnumerator<Wait> breakByRocket(int cell, SceneObject target, int[] row)
    {
        int column = Array.IndexOf(row, cell);
        int width = row.Length;
        game.StartRoutine(
            AnimationController.Instance.UseRocketBooster(
                target,
                width / 2,
                width / RocketCellsPerSecond,
                column,
                width
            )
        );
        if (game.Bubbles[cell] is not null)
            game.Bubbles.PopBuble(cell);
        else
            TakePlate(cell)?.breakByRocket(0);
        yield return Wait.Seconds(RocketSweepDelay);
        // The tapped cell was hit above and is hit again here, because Skip keeps it: in a row of
        // five tapped at column 2, the sweeps visit columns 1, 0 and 2, 3, 4. Each counts its
        // delays from zero, so they spread both ways together.
        Sweep(row.Take(column).Reverse());
        Sweep(row.Skip(column));
        game.Room.boardChanged();
    }

    private void Sweep(IEnumerable<int> cells)
    {
        int hits = 0;
        foreach (int cell in cells)
        {
            if (game.Bubbles[cell] is not null)
                game.Bubbles.PopBuble(cell, BubbleSweepStep * hits++);
            // An empty cell adds no delay, since the argument is not evaluated without a plate. A
            // cell with a blocker and a plate takes two turns: at the start of a sweep its blocker
            // pops after 0 seconds and its plate breaks after 0.1.
            TakePlate(cell)?.breakByRocket(PlateSweepStep * hits++);
        }
    }

    private Cake? TakePlate(int cell)
    {
        Cake? plate = Plates[cell];
        if (plate is not null)
            Plates.TakeOff(plate);
        return plate;
    }
}
