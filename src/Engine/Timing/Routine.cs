/*
 * Steps a stack of nested iterators from one wait to the next. The scheduler calls Resume once at
 * the start and ResumeIfDue in its later passes; both lead to RunToNextWait, which stores the wait
 * that the next check goes by.
 */
namespace Tovik.Engine.Timing;

/// <summary>A running iterator. It dies when its owner's object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private Wait wait;
    private double dueAt;
    private long waitingSince;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        calls.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (!IsRunning || wait.IsEndOfFrame != atEndOfFrame)
            return;
        World world = World.Current;
        // The frame test holds back a wait of no length, whose due time has already come, until a
        // later frame.
        if (atEndOfFrame || (world.FrameCount > waitingSince && Scheduler.HasCome(dueAt)))
            Resume();
    }

    internal void Resume()
    {
        try
        {
            // No condition gives null, which counts as met; a false one leaves the wait in place,
            // to be asked again.
            if (wait.Condition?.Invoke() != false)
                RunToNextWait();
        }
        catch (Exception error)
        {
            Stop();
            Log.Error(error);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && calls.TryPeek(out IEnumerator<Wait>? steps))
        {
            // When a nested iterator ends, its caller goes on in the same pass.
            if (!steps.MoveNext())
                calls.Pop();
            else if (steps.Current.Nested is { } nested)
                calls.Push(nested);
            else
            {
                wait = steps.Current;
                waitingSince = World.Current.FrameCount;
                dueAt = World.Current.GameSeconds + wait.Duration;
                return;
            }
        }
        Stop();
    }
}
