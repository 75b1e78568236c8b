namespace Tovik.Engine.Timing;

/// <summary>A world's last stir and the idle seconds that <see cref="Calm"/> gives out.</summary>
internal sealed class CalmClock
{
    private double stirredAt;

    public float Liveliness { get; private set; } = 1;

    public double IdleSeconds { get; private set; }

    public bool IsCalm(double now) => now >= stirredAt + Calm.DelaySeconds;

    public void Stir(double now)
    {
        stirredAt = now;
        Liveliness = 1;
    }

    /// <summary>At the start of a frame: how lively this frame is, and the idle seconds that it adds.</summary>
    public void Advance(double now, float seconds)
    {
        float calming = Maths.Clamp01((float)(now - stirredAt - Calm.DelaySeconds) / Calm.EaseSeconds);
        Liveliness = 1 - Ease.InOutSine.Evaluate(calming);
        IdleSeconds += seconds * Liveliness;
    }
}
