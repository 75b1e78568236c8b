/*
 * Queues behaviours to start or destroy and keeps the list of those that get a frame call.
 * Behaviour.SetRunning queues each one that begins to run; RunStarts then starts it and lists it
 * if its type overrides OnFrame. RunFrameCalls calls the listed ones and drops those that stopped.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tovik.Engine.Scenes;

/// <summary>Makes the started, frame and destroyed calls at their moments in the frame.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, bool> HasFrameCallByType = new();

    private readonly Queue<Behaviour> toStart = new();
    private readonly Queue<Behaviour> toDestroy = new();
    private readonly List<Behaviour> frameList = [];

    public void QueueStart(Behaviour behaviour) => toStart.Enqueue(behaviour);

    public void QueueDestruction(Behaviour behaviour) => toDestroy.Enqueue(behaviour);

    public void RunStarts()
    {
        // Also drains what OnStarted enables. A behaviour can be queued twice, so StartOnce and
        // IsInFrameList keep it from being started or listed again.
        while (toStart.TryDequeue(out Behaviour? behaviour))
        {
            behaviour.StartOnce();
            if (behaviour.IsRunning && !behaviour.IsInFrameList && HasFrameCall(behaviour))
            {
                behaviour.IsInFrameList = true;
                frameList.Add(behaviour);
            }
        }
    }

    public void RunFrameCalls(SceneObject? within = null)
    {
        // Behaviours enabled during these calls wait in toStart, so the list does not change while
        // it is enumerated.
        foreach (Behaviour behaviour in frameList)
        {
            if (behaviour.IsRunning && (within is null || behaviour.Object.IsWithin(within)))
                Log.Guard(behaviour, static self => self.OnFrame());
        }
        // The assignment clears the flag of each one removed, so that RunStarts can list it again
        // when it is re-enabled.
        frameList.RemoveAll(static behaviour => !(behaviour.IsInFrameList = behaviour.IsRunning));
    }

    public void RunDestructions()
    {
        // Duplicates are harmless to the destroyed call, as DestroyNow makes it once.
        while (toDestroy.TryDequeue(out Behaviour? behaviour))
            behaviour.DestroyNow();
    }

    /// <summary>Most objects have no per-frame call; leaving them off the list keeps a frame cheap.</summary>
    private static bool HasFrameCall(Behaviour behaviour) =>
        HasFrameCallByType.GetOrAdd(behaviour.GetType(), static type =>
            type.GetMethod(nameof(Behaviour.OnFrame), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType
            != typeof(Behaviour)
        );
}
