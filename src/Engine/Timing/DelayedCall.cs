namespace Tovik.Engine.Timing;

/// <summary>A call for a later frame. It fires also on a hidden object, but not on a destroyed one.</summary>
public sealed class DelayedCall
{
    private readonly Action call;
    private readonly float? period;
    private bool isOver;

    internal DelayedCall(Behaviour owner, float delay, float? period, Action call)
    {
        Owner = owner;
        this.call = call;
        this.period = period;
        DueAt = World.Current.GameSeconds + delay;
        ArmedInFrame = World.Current.FrameCount;
    }

    public bool IsPending => !isOver && !Owner.IsDestroyed;

    internal Behaviour Owner { get; }
    internal double DueAt { get; private set; }
    internal long ArmedInFrame { get; private set; }

    public void Cancel() => isOver = true;

    internal void Fire()
    {
        isOver = period is null;
        DueAt = Math.Max(DueAt + (period ?? 0), World.Current.GameSeconds);
        ArmedInFrame = World.Current.FrameCount;
        Log.Guard(call);
    }
}
