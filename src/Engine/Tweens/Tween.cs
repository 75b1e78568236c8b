namespace Tovik.Engine.Tweens;

public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// An animation. It runs from the moment it is made, reads its starting values when its delay is over, goes on while
/// its target is hidden, and ends without completing when it is killed or its target is destroyed.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Func<float, float>? curve;
    private Ease ease = Ease.OutQuad;
    private LoopType loopType;
    private int loops = 1;
    private int finishedLoops;
    private float delay;
    private float elapsed;
    private bool hasStarted;
    private bool comesToRest;
    private float? restAt;
    private Action? started;
    private Action? updated;
    private Action? completed;

    /// <param name="begin">Called once at the start; returns what applies the eased progress.</param>
    public Tween(Behaviour? target, float seconds, Func<Action<float>>? begin)
    {
        Target = target?.Object;
        Duration = Math.Max(seconds, 0);
        this.begin = begin;
        World.Current.Tweens.Add(this);
    }

    public bool IsActive
    {
        get => field && Target?.IsDestroyed != true;
        private set;
    } = true;

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    internal SceneObject? Target { get; }
    internal bool IsNested { get; set; }
    internal float TotalSeconds => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    /// <summary>Animates a number. With a target, killing or destroying that object ends it.</summary>
    public static Tween Value(Behaviour? target, float from, float to, float seconds, Action<float> set) =>
        new(target, seconds, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Calls back after a time, whatever happens to the scene, unless it is given a target.</summary>
    public static Tween Call(float seconds, Action call, Behaviour? target = null) =>
        new Tween(target, seconds, null).Then(call);

    // Settings are written straight in, not through a closure: a chain of merges sets them on tweens by the dozen.
    public Tween Eased(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween Eased(Func<float, float> value)
    {
        curve = value;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Looped(int count = Forever, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (count, type);
        return this;
    }

    /// <summary>
    /// Makes an endless loop idle motion: once the game is calm it plays out the round it is in and waits at its start,
    /// a yoyo back where it began, until the game is stirred.
    /// </summary>
    public Tween ComesToRest()
    {
        comesToRest = true;
        return this;
    }

    public Tween OnStart(Action call)
    {
        started += call;
        return this;
    }

    public Tween OnUpdate(Action call)
    {
        updated += call;
        return this;
    }

    /// <summary>Adds a completion callback.</summary>
    public Tween Then(Action? call)
    {
        completed += call;
        return this;
    }

    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and completes. An endless tween is only killed.</summary>
    public void Complete()
    {
        if (IsActive && loops != Forever)
            Seek(TotalSeconds);
        Kill();
    }

    internal void Advance(float seconds)
    {
        if (!comesToRest || !Calm.IsCalm)
        {
            restAt = null;
            Seek(elapsed + seconds);
            return;
        }
        // Held exactly there, so that the frames at rest draw the very same thing.
        restAt ??= NextRest();
        if (elapsed < restAt)
            Seek(Math.Min(elapsed + seconds, restAt.Value));
    }

    internal void Seek(float time)
    {
        elapsed = time;
        if (!IsActive || time + Scheduler.Tolerance < delay)
            return;
        try
        {
            Play(Math.Max(time - delay, 0), isOver: time + Scheduler.Tolerance >= TotalSeconds);
        }
        catch (Exception error)
        {
            Kill();
            Log.Error(error);
        }
    }

    /// <summary>Lets a looping sequence play this tween again, from the values it first started with.</summary>
    internal virtual void Rewind()
    {
        IsActive = true;
        finishedLoops = 0;
    }

    private protected virtual void Apply(float progress) => Show(curve?.Invoke(progress) ?? ease.Evaluate(progress));

    /// <summary>Reads what the tween starts from, once its delay is over.</summary>
    private protected virtual void Begin() => apply = begin?.Invoke();

    private protected virtual void Show(float eased) => apply?.Invoke(eased);

    private protected virtual void OnLoopEnded() { }

    /// <summary>When the round in progress ends; a loop that has not begun rests where it is.</summary>
    private float NextRest()
    {
        float round = Duration * (loopType == LoopType.Yoyo ? 2 : 1);
        float into = elapsed - delay;
        if (loops != Forever || round <= 0)
            return float.PositiveInfinity;
        return into <= 0 ? elapsed : delay + MathF.Ceiling(into / round) * round;
    }

    private void Play(float time, bool isOver)
    {
        if (!hasStarted)
        {
            hasStarted = true;
            Log.Guard(started);
            Begin();
        }

        float laps = Duration > 0 ? time / Duration : 0;
        int loop = isOver ? loops - 1 : (int)laps;
        if (loop > finishedLoops)
        {
            finishedLoops = loop;
            OnLoopEnded();
        }

        float progress = isOver ? 1 : laps - loop;
        Apply(loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - progress : progress);
        Log.Guard(updated);
        if (isOver && IsActive)
        {
            Kill();
            Log.Guard(completed);
        }
    }
}
