using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Modes.Summer.PrizeMachine;

/// <summary>
/// The prize machine, modelled y-up and facing -z: a coral cabinet under a gold crown of lights, three reels of fruit
/// behind a cream window, and a lever on its right that the player's spin pulls.
/// </summary>
public sealed class MachineModel : SceneObject
{
    private const int Reels = 3;
    private const int Fruits = 6;
    private const float ReelRadius = 0.17f;
    private const float ReelGap = 0.27f;
    private const float ReelHeight = 0.78f;
    private const float PullSeconds = 0.3f;

    private static readonly uint[] FruitColours = [0xff4f6d, 0xffc629, 0x5fd35a, 0xff8a1e, 0x8a5ce8, 0x38b6ff];

    private static readonly Mesh Cabinet = new Mesh()
        .Put(Shapes.RoundedBox(new(1.05f, 1.1f, 0.62f), 0.12f, Material.Satin(0xff7a6b)), at: new(0, 0.55f, 0))
        .Put(Shapes.RoundedBox(new(1.15f, 0.14f, 0.7f), 0.06f, Material.Glossy(0xffc62e)), at: new(0, 1.13f, 0))
        .Put(Shapes.RoundedBox(new(1.15f, 0.12f, 0.7f), 0.05f, Material.Glossy(0xffc62e)), at: new(0, 0.04f, 0))
        .Put(
            Shapes.RoundedBox(new(0.86f, 0.46f, 0.1f), 0.06f, Material.Satin(0xfff6ea)),
            at: new(0, ReelHeight, -0.28f)
        )
        .Put(Shapes.RoundedBox(new(0.5f, 0.12f, 0.06f), 0.04f, Material.Glossy(0x3a1840)), at: new(0, 0.34f, -0.32f));

    private static readonly Mesh Crown = Lights();
    private static readonly Mesh Reel = BuildReel();
    private static readonly Mesh Lever = new Mesh()
        .Put(Shapes.Cylinder(0.035f, 0.42f, Material.Glossy(0xd9d9e6)), at: new(0, 0, 0))
        .Put(Shapes.Ball(0.09f, Material.Glossy(0xff3b5c)), at: new(0, 0.44f, 0));

    private readonly SceneObject[] reels;
    private readonly SceneObject lever;

    public MachineModel()
        : base("Machine")
    {
        Add(new Model(Cabinet));
        Add(new Model(Crown));
        reels =
        [
            .. Enumerable
                .Range(0, Reels)
                .Select(reel => Add(new Model(Reel) { LocalPosition = new((reel - 1) * ReelGap, ReelHeight, -0.18f) })),
        ];
        lever = Add(new Model(Lever) { LocalPosition = new(0.6f, 0.62f, 0) });
    }

    /// <summary>Pulls the lever and spins the reels, which come to rest one after another on three of one fruit.</summary>
    public void Spin(float seconds, int fruit)
    {
        lever.KillTweens();
        lever.LocalAngles = Vector3.Zero;
        lever
            .RotateBy(new Vector3(0, 0, -50), PullSeconds)
            .Then(() => lever.RotateBy(new Vector3(0, 0, 50), PullSeconds));
        foreach ((int i, SceneObject reel) in reels.Index())
        {
            reel.KillTweens();
            reel.LocalAngles = Vector3.Zero;
            float turns = 4 + i + (float)(fruit % Fruits) / Fruits;
            reel.RotateBy(new Vector3(360 * turns, 0, 0), seconds * (0.7f + 0.15f * i)).Eased(Ease.OutCubic);
        }
    }

    private static Mesh Lights()
    {
        Mesh crown = new Mesh().Put(
            Shapes.Lathe(
                [new(0.42f, 0), new(0.4f, 0.1f), new(0.3f, 0.2f), new(0, 0.24f)],
                Material.Glossy(0xffc62e),
                28
            ),
            at: new(0, 1.2f, 0)
        );
        for (int i = 0; i < 7; i++)
            crown.Put(
                Shapes.Ball(0.045f, Material.Glossy(i % 2 == 0 ? 0xfff27aU : 0xff8fb6U)),
                at: new((i - 3) * 0.15f, 1.2f, -0.34f)
            );
        return crown.Put(
            Shapes.Star(0.12f, 0.06f, Material.Glossy(0xfff27a)),
            at: new(0, 1.5f, 0),
            angles: new(-90, 0, 0)
        );
    }

    /// <summary>A drum on the x axis with a ring of fruit, so that a turn is plain to see.</summary>
    private static Mesh BuildReel()
    {
        Mesh reel = new Mesh().Put(
            Shapes.Cylinder(ReelRadius, 0.2f, Material.Satin(0xffffff), sides: 24),
            at: new(-0.1f, 0, 0),
            angles: new(0, 0, -90)
        );
        for (int fruit = 0; fruit < Fruits; fruit++)
        {
            float angle = MathF.Tau * fruit / Fruits;
            Vector3 at = new(0, MathF.Sin(angle) * ReelRadius, -MathF.Cos(angle) * ReelRadius);
            reel.Put(Shapes.Ball(0.055f, Material.Glossy(FruitColours[fruit])), at: at);
        }
        return reel;
    }
}
