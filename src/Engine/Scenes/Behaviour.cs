using System.Diagnostics.CodeAnalysis;

namespace Tovik.Engine.Scenes;

/// <summary>
/// Anything the engine calls: a <see cref="SceneObject"/> or a <see cref="Component"/> on one. The order is created,
/// enabled, started (before its first frame), frame, disabled, destroyed.
/// </summary>
public abstract class Behaviour
{
    private bool wasStarted;
    private bool hasRoutines;

    /// <summary>The object itself, or the one that carries this component.</summary>
    public abstract SceneObject Object { get; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True between the enabled and the disabled call.</summary>
    public bool IsRunning { get; private set; }

    internal bool WasCreated { get; private set; }
    internal bool IsInFrameList { get; set; }

    private protected virtual bool WantsToRun => true;

    /// <summary>Runs the routine up to its first wait. On an inactive object it does not run at all.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        hasRoutines = true;
        return World.Current.Scheduler.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
            World.Current.Scheduler.StopRoutines(this);
        hasRoutines = false;
    }

    public DelayedCall After(float seconds, Action call) =>
        World.Current.Scheduler.Add(new DelayedCall(this, seconds, null, call));

    public DelayedCall Every(float period, Action call, float firstAfter = 0) =>
        World.Current.Scheduler.Add(new DelayedCall(this, firstAfter, period, call));

    public void CancelDelayedCalls() => World.Current.Scheduler.CancelDelayedCalls(this);

    /// <summary>Takes effect at the end of the frame. For a component, its object stays.</summary>
    public void Destroy() => World.Current.Lifecycle.QueueDestruction(this);

    public void Destroy(float afterSeconds) => After(afterSeconds, Destroy);

    /// <summary>Called on joining a loaded scene, active or not, before anything that joins with it is created.</summary>
    protected internal virtual void OnEnteredWorld() { }

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStarted() { }

    protected internal virtual void OnFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected internal virtual void OnAppPaused(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>Makes the calls that bring this behaviour in line with its object's activity.</summary>
    internal void Synchronise()
    {
        if (Object.IsActiveInWorld && !WasCreated)
        {
            WasCreated = true;
            Log.Guard(this, static self => self.OnCreated());
        }

        SetRunning(Object.IsActiveInWorld && WantsToRun && !IsDestroyed);
        if (!Object.IsActiveInWorld)
            StopRoutines();
    }

    internal void StartOnce()
    {
        if (wasStarted || !IsRunning)
            return;
        wasStarted = true;
        Log.Guard(this, static self => self.OnStarted());
    }

    internal virtual void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        StopRoutines();
        if (WasCreated)
            Log.Guard(this, static self => self.OnDestroyed());
        IsDestroyed = true;
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        if (running)
        {
            World.Current.Lifecycle.QueueStart(this);
            Log.Guard(this, static self => self.OnEnabled());
        }
        else
            Log.Guard(this, static self => self.OnDisabled());
    }
}

public static class BehaviourExtensions
{
    /// <summary>False for none, and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Behaviour? behaviour) => behaviour is { IsDestroyed: false };

    /// <summary>Reads what has been destroyed as none.</summary>
    public static T? OrNone<T>(this T? behaviour)
        where T : Behaviour => behaviour.Exists() ? behaviour : null;
}
