/*
 * Defines the particle looks that AnimationController and Rocket spawn. A few private base styles
 * are varied using "with" expressions and grouped into arrays, one for each effect, whose styles
 * are spawned in turn at one point. Static fields initialise from top to bottom, so a base style
 * must stay above whatever copies it, including through Sugar. Editing a base also changes the
 * effects built from it, except where they override the value.
 */
namespace Tovik.Game.Board.Effects;

/// <summary>The particles of the board's effects, back to front. A cell is about 200 of their units wide.</summary>
public static class BoardParticles
{
    private static readonly Color Cream = Color.Rgb(0xfffaf0);
    private static readonly Color Gold = Color.Rgb(0xffd23a);
    private static readonly Color Flame = Color.Rgb(0xff8a2a);
    private static readonly Art Dot = new RoundedArt(100);

    /// <summary>The warm flash where a cake is served, under whatever bursts from it.</summary>
    public static readonly ParticleStyle Flash = new(new GlowArt())
    {
        Colors = [Color.Rgb(0xfff4c0)],
        Burst = 1,
        Seconds = 0.3f,
        Size = 260,
        Speed = 0,
        EndScale = 1.6f,
    };

    /// <summary>
    /// Stands still and only grows, from 120 to 336 units (120 × 2.8), so it spreads past the edges
    /// of a cell.
    /// </summary>
    private static readonly ParticleStyle Ripple = new(new RingArt(14))
    {
        Colors = [Cream],
        Burst = 1,
        Seconds = 0.32f,
        Size = 120,
        Speed = 0,
        EndScale = 2.8f,
    };

    /// <summary>
    /// Sets no burst or size, so each user supplies its own.
    /// </summary>
    private static readonly ParticleStyle Sparkles = new(new StarArt(4))
    {
        Colors = [Color.White, Gold],
        Area = new(150, 110),
        Drag = 4,
    };

    /// <summary>
    /// Base of the sugar, exhaust and blast puffs as well as the smash. Strong drag stops them
    /// close by while they shrink to a fifth.
    /// </summary>
    private static readonly ParticleStyle Puffs = new(Dot)
    {
        Colors = [Cream, Color.Rgb(0xffe8dc)],
        Burst = 12,
        Seconds = (0.35f, 0.55f),
        Size = (50, 90),
        Speed = (350, 700),
        Drag = 6,
        EndScale = 0.2f,
    };

    /// <summary>
    /// Gravity is high enough to pull the crumbs back down within their short life.
    /// </summary>
    private static readonly ParticleStyle Crumbs = new(new RoundedArt(7), Dot)
    {
        Colors = [Color.Rgb(0xf3c877), Color.Rgb(0xd9954a), Cream, Color.Rgb(0xff7fb0)],
        Burst = 26,
        Area = new(110, 70),
        Seconds = (0.55f, 0.9f),
        Size = (16, 40),
        Speed = (400, 1000),
        Direction = (-175, -5),
        Gravity = 2300,
        EndScale = 0.7f,
    };

    public static readonly ParticleStyle[] Pick =
    [
        Sparkles with
        {
            Burst = 6,
            Size = (20, 34),
            Seconds = (0.3f, 0.45f),
        },
    ];

    /// <summary>A breath of icing sugar to either side of the plate.</summary>
    public static readonly ParticleStyle[] Drop = [Sugar(toward: 10), Sugar(toward: 170)];

    /// <summary>
    /// The fallback for a completed cake, used when the current dressing brings no burst of its
    /// own.
    /// </summary>
    public static readonly ParticleStyle[] Delivery =
    [
        Flash,
        Ripple,
        Celebrations.Confetti with
        {
            Burst = 26,
            Area = new(100, 60),
            Seconds = (0.7f, 1.1f),
            Size = (16, 30),
            Speed = (400, 950),
        },
        Sparkles with
        {
            Burst = 9,
            Size = (36, 64),
            Speed = (350, 650),
        },
    ];

    public static readonly ParticleStyle[] Smash =
    [
        Ripple,
        Puffs,
        Crumbs,
        new(new StarArt(5))
        {
            Colors = [Gold],
            Burst = 6,
            Size = (44, 70),
            Speed = (600, 900),
            Drag = 4,
        },
    ];

    /// <summary>
    /// Shares its base with the smash but recolours the puffs as fire and throws 16 crumbs in place
    /// of 26.
    /// </summary>
    public static readonly ParticleStyle[] Blast =
    [
        Flash,
        Puffs with
        {
            Colors = [Gold, Flame, Cream],
        },
        Crumbs with
        {
            Burst = 16,
        },
    ];

    /// <summary>
    /// Spawned anew on each update of a rocket's flight, so the burst stays tiny; the repeats make
    /// up the trail.
    /// </summary>
    public static readonly ParticleStyle Exhaust = Puffs with
    {
        Colors = [Gold, Flame, Cream, Cream],
        Burst = 2,
        Size = (30, 60),
        Speed = (40, 200),
    };

    /// <summary>
    /// Fans out 35 degrees to each side of the given angle: 10 covers -25 to 45, and 170 covers 135
    /// to 205.
    /// </summary>
    private static ParticleStyle Sugar(float toward) =>
        Puffs with
        {
            Burst = 5,
            Area = new(110, 70),
            Size = (14, 30),
            Speed = (550, 800),
            Direction = (toward - 35, toward + 35),
        };
}
