/*
 * Holds a world's routines and delayed calls and runs them once they are due. Stopping or
 * cancelling only sets a flag; the entries leave their lists at the end of ResumeEndOfFrame and
 * RunDelayedCalls.
 */
namespace Tovik.Engine.Timing;

/// <summary>Runs a world's routines and delayed calls.</summary>
internal sealed class Scheduler
{
    /// <summary>Keeps rounding from making a wait of whole frames one frame late.</summary>
    internal const float Tolerance = 1e-5f;

    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> delayedCalls = [];

    public static bool HasCome(double moment) => World.Current.GameSeconds + Tolerance >= moment;

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsActiveInWorld)
        {
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so that a StopRoutines call made inside that step finds it
        // too.
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public DelayedCall Add(DelayedCall call)
    {
        delayedCalls.Add(call);
        return call;
    }

    public void StopRoutines(Behaviour owner)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void CancelDelayedCalls(Behaviour owner)
    {
        foreach (DelayedCall call in delayedCalls)
        {
            if (call.Owner == owner)
                call.Cancel();
        }
    }

    public void RunDelayedCalls()
    {
        // Searches afresh after each call, since a call may add or cancel others. Fire re-arms a
        // repeating call in the current frame, and calls armed in this frame are passed over, so
        // it can't fire twice here.
        while (EarliestDueCall() is { } call)
            call.Fire();
        delayedCalls.RemoveAll(static call => !call.IsPending);
    }

    public void ResumeRoutines() => Resume(atEndOfFrame: false);

    public void ResumeEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool atEndOfFrame)
    {
        // The count is fixed first: a routine started during the pass has already taken its first
        // step in Start.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(atEndOfFrame);
    }

    private DelayedCall? EarliestDueCall()
    {
        DelayedCall? earliest = null;
        foreach (DelayedCall call in delayedCalls)
        {
            bool due = call.IsPending && call.ArmedInFrame < Time.Frame && HasCome(call.DueAt);
            if (due && (earliest is null || call.DueAt < earliest.DueAt))
                earliest = call;
        }
        return earliest;
    }
}
