/*
 * Holds ready-made particle styles as shared static values, so screens that use one get the same
 * look, and a change here reaches them all.
 */
namespace Tovik.Game.Look;

/// <summary>The particle effects that screens share.</summary>
public static class Celebrations
{
    public static readonly ParticleStyle Confetti = new(new RoundedArt(3), new StarArt(5), new RoundedArt(100))
    {
        Colors = [Tone.Pink.Bottom, Tone.Gold.Bottom, Tone.Green.Top, Tone.Blue.Top, Tone.Purple.Top, Color.White],
        Burst = 70,
        Seconds = (1.4f, 2.4f),
        Size = (20, 40),
        Speed = (700, 2000),
        Direction = (-160, -20),
        Spin = (-400, 400),
        Gravity = 1300,
        EndScale = 0.8f,
    };

    /// <summary>
    /// Must stay above Twinkles, which copies it: static fields are initialised in the order they
    /// are written. Colours changed here carry over to Twinkles too.
    /// </summary>
    public static readonly ParticleStyle SparkleBurst = new(new StarArt(4)) { Colors = [Color.White, Theme.Sunshine] };

    /// <summary>Glints that keep rising around a prize.</summary>
    public static readonly ParticleStyle Twinkles = SparkleBurst with
    {
        Burst = 4,
        Rate = 7,
        Area = new Vector2(560),
        Size = (30, 64),
        Seconds = (0.7f, 1.3f),
        Speed = (20, 70),
        Direction = -90,
        Spin = (-40, 40),
    };
}
