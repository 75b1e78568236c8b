/*
 * Holds the particle styles for five cosmetic effects, each an array of layers, drawn from a
 * shared palette and two shared styles. Hearts, Bubbles and one layer of Fireworks start from
 * Floating and override only what differs, while the other layers are built from scratch. Static
 * fields are set in the order they are written, so the colours, Glow and Floating must stay above
 * the arrays that read them.
 */
using Tovik.Game.Board.Effects;

namespace Tovik.Game.Meta.Cosmetics;

/// <summary>The bursts that the effects other than the board's own play over a served cake.</summary>
internal static class EffectBursts
{
    private static readonly Color Pink = Color.Rgb(0xff7fb0);
    private static readonly Color Rose = Color.Rgb(0xffb3cf);
    private static readonly Color Gold = Color.Rgb(0xffd23a);
    private static readonly Color Cream = Color.Rgb(0xfffaf0);

    /// <summary>
    /// One style object shared by every array that opens with a flash, so a change to it would show
    /// in all of them.
    /// </summary>
    private static readonly ParticleStyle Glow = BoardParticles.Flash;

    /// <summary>What rises and drifts: hearts, bubbles, petals.</summary>
    private static readonly ParticleStyle Floating = new(new RoundedArt(100))
    {
        Burst = 14,
        Area = new(120, 80),
        Seconds = (0.8f, 1.3f),
        Size = (26, 52),
        Speed = (250, 600),
        Direction = (-150, -30),
        Drag = 3,
        Gravity = -250,
        EndScale = 0.6f,
    };

    public static readonly ParticleStyle[] Hearts =
    [
        Glow,
        Floating with
        {
            Arts = [new CosmeticsHeartArt()],
            Colors = [Pink, Rose, Color.Rgb(0xff4f7e)],
            Spin = (-40, 40),
        },
    ];

    public static readonly ParticleStyle[] Stars =
    [
        Glow,
        new(new StarArt(5), new StarArt(4))
        {
            Colors = [Gold, Color.White, Color.Rgb(0xffe98a)],
            Burst = 22,
            Seconds = (0.5f, 0.9f),
            Size = (28, 56),
            Speed = (500, 1000),
            Drag = 4,
        },
    ];

    /// <summary>
    /// The one set without the flash; it keeps Floating's upward pull but overrides its count, 18
    /// in place of 14.
    /// </summary>
    public static readonly ParticleStyle[] Bubbles =
    [
        Floating with
        {
            Arts = [new RingArt(10)],
            Colors = [Color.Rgb(0xbfe9ff), Color.White, Color.Rgb(0xd9c8ff)],
            Burst = 18,
            Size = (30, 70),
            Spin = 0,
        },
    ];

    /// <summary>
    /// Built apart from Floating because petals fall: gravity is 700 here against Floating's -250,
    /// so they are thrown out and then sink.
    /// </summary>
    public static readonly ParticleStyle[] Petals =
    [
        Glow,
        new(new CosmeticsHeartArt(), new RoundedArt(100))
        {
            Colors = [Rose, Cream, Color.Rgb(0xffd0e0)],
            Burst = 24,
            Area = new(120, 70),
            Seconds = (0.9f, 1.5f),
            Size = (18, 34),
            Speed = (300, 800),
            Direction = (-170, -10),
            Gravity = 700,
            Drag = 3,
            EndScale = 0.7f,
        },
    ];

    /// <summary>
    /// The flash, the sparks and the rings differ in lifetime. The rings take Floating's settings
    /// but set speed and gravity to 0, so they grow where they appear, from 140 to 140 * 2.4 = 336
    /// within 0.4 seconds.
    /// </summary>
    public static readonly ParticleStyle[] Fireworks =
    [
        Glow,
        new(new StarArt(4))
        {
            Colors = [Gold, Pink, Color.Rgb(0x7fd8ff), Color.White],
            Burst = 36,
            Seconds = (0.6f, 1.1f),
            Size = (20, 40),
            Speed = (900, 1500),
            Drag = 5,
            Gravity = 500,
        },
        Floating with
        {
            Arts = [new RingArt(8)],
            Colors = [Gold],
            Burst = 2,
            Speed = 0,
            Size = 140,
            Seconds = 0.4f,
            EndScale = 2.4f,
            Gravity = 0,
        },
    ];
}
