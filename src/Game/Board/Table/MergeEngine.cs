using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Merging;

namespace Tovik.Game.Board.Table;

/// <summary>Plays the planner's moves on the plates, strictly one after another.</summary>
/// <param name="pace">Multiplies the time that slices take.</param>
public sealed class MergeEngine(PlateGrid plates, MergePolicy policy, float pace = 1)
{
    private readonly MergePlanner planner = new(plates.State, policy);
    private Move? queued;

    /// <summary>A move's slices have landed and emptied plates are gone: the moment to deliver whole cakes.</summary>
    public event Action? MoveLanded;

    /// <summary>Set by whatever changes the board: the planner is to look at it once it is quiet.</summary>
    public bool needAutoCheck { get; set; }

    public bool NowMerging { get; private set; }

    /// <summary>Multiplies the time that slices take; a mode may set it once its board is known.</summary>
    public float Pace { get; set; } = pace;
    public MergePolicy Policy => policy;
    public LoopGuard Guard => planner.Guard;

    /// <summary>Seconds before the first slice of a move leaves; a mode may let it leave sooner.</summary>
    public Func<CakeAnimationSettingsData, float> FirstSliceWait { get; set; } = times => times.delayBaseDuration;

    /// <summary>No move is waiting or in the air, though a look at the board may still be due.</summary>
    public bool IsQuiet => queued is null && !plates.anyMerging();

    public bool IsAtRest => IsQuiet && !needAutoCheck && !NowMerging;

    /// <summary>Call once a frame while play runs.</summary>
    public void checkQueu()
    {
        if (!NowMerging && queued is { } move)
        {
            queued = null;
            NowMerging = true;
            needAutoCheck = true;
            plates.StartRoutine(thisIsMerge(move));
        }
        else if (needAutoCheck && IsQuiet)
        {
            plates.checkEmptyDishes();
            queued = planner.autoChecking();
            needAutoCheck = queued is not null;
        }
    }

    /// <summary>A move that has become impossible since it was planned is dropped.</summary>
    private IEnumerator<Wait> thisIsMerge(Move planned)
    {
        if (
            plates.State.Playable(planned) is { } move
            && (plates[move.From], plates[move.To]) is ({ } source, { } target)
            && source.isStillWaiting()
            && target.isStillWaiting()
        )
            yield return Wait.For(playPie(move, source, target));
        yield return Wait.NextFrame;
        NowMerging = false;
    }

    private IEnumerator<Wait> playPie(Move move, Cake source, Cake target)
    {
        Guard.Record(plates.State, move);
        source.makeMerging();
        target.makeMerging();
        if (plates.State.Topology.ShowsMergeArrows)
            source.showMergeDir(target);
        SliceFlight flight = plates.Add(new SliceFlight(plates, move, source, target, Pace, FirstSliceWait));
        target.checkShiftBeforeMerge(move.Kind, move.Degrees);
        yield return Wait.EndOfFrame;

        source.Contents.Add(move.Kind, -move.Degrees);
        source.updateCake();
        source.checkShiftWhileMerge(move.Kind);
        yield return Wait.Seconds(flight.Seconds);

        allPiesPlayed(move, source, target);
        yield return Wait.EndOfFrame;

        flight.Destroy();
        plates.checkEmptyDishes();
        MoveLanded?.Invoke();
    }

    /// <summary>A booster may have taken either plate off the board meanwhile.</summary>
    private void allPiesPlayed(Move move, Cake source, Cake target)
    {
        source.hideMergeDir();
        if (plates.Holds(source))
            source.makeIdle();
        if (!plates.Holds(target))
            return;
        target.makeIdle();
        target.Contents.Add(move.Kind, move.Degrees);
        target.updateCake();
    }
}
