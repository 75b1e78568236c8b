using static System.MathF;

namespace Tovik.Game.Look.Sounds;

/// <summary>An instrument: how long a note lasts, and its wave at a frequency and a time.</summary>
public sealed record Voice(float Seconds, Func<float, float, float> Wave)
{
    /// <summary>A dry wooden tick.</summary>
    public static readonly Voice Tick = new(0.06f, (hz, t) => Partial(hz, t, 70) + 0.3f * Partial(hz * 2.7f, t, 160));

    /// <summary>A bubble that bends up to its note.</summary>
    public static readonly Voice Pop = new(0.14f, (hz, t) => Glide(hz * 0.5f, hz, 70, t) * Exp(-32 * t));

    /// <summary>A soft knock that falls to its note.</summary>
    public static readonly Voice Thud = new(0.22f, (hz, t) => Glide(hz * 2.4f, hz, 45, t) * Exp(-20 * t));

    public static readonly Voice Marimba = new(0.4f, (hz, t) => Partial(hz, t, 11) + 0.28f * Partial(hz * 4, t, 42));

    public static readonly Voice Bell = new(0.8f, (hz, t) =>
        0.8f * Partial(hz, t, 6) + 0.25f * Partial(hz * 2, t, 9) + 0.1f * Partial(hz * 3, t, 16)
    );

    /// <summary>A held, slightly reedy note for fanfares and sighs.</summary>
    public static readonly Voice Horn = new(0.55f, (hz, t) =>
        Min(1, t * 45) * (0.7f * Partial(hz, t, 4) + 0.25f * Partial(hz * 2, t, 5) + 0.12f * Partial(hz * 3, t, 7))
    );

    /// <summary>A slide whistle that rises to its note.</summary>
    public static readonly Voice Whistle = new(0.35f, (hz, t) =>
        0.6f * Glide(hz * 0.4f, hz, 8, t) * Sin(PI * t / 0.35f)
    );

    /// <summary>A swell of air, higher with the note.</summary>
    public static readonly Voice Whoosh = new(0.3f, (hz, t) =>
        0.6f * Noise(hz * 4 * t * (1 + 2 * t)) * Pow(Sin(PI * t / 0.3f), 2)
    );

    /// <summary>A burst of crumbs.</summary>
    public static readonly Voice Crunch = new(0.25f, (hz, t) => Noise(hz * 6 * t) * Exp(-20 * t));

    private static float Partial(float hz, float t, float decay) => Sin(Tau * hz * t) * Exp(-decay * t);

    private static float Glide(float fromHz, float toHz, float rate, float t) =>
        Sin(Tau * (toHz * t + (fromHz - toHz) * (1 - Exp(-rate * t)) / rate));

    /// <summary>Smooth noise with one random value for each whole <paramref name="x"/>.</summary>
    private static float Noise(float x) => float.Lerp(Hash((uint)x), Hash((uint)x + 1), 0.5f - Cos(PI * (x % 1)) / 2);

    private static float Hash(uint n)
    {
        n = (n ^ (n << 13)) * 0x9e3779b1;
        return (ushort)((n ^ (n >> 15)) * 0x85ebca6b >> 16) / 32768f - 1;
    }
}
