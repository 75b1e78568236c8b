using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Modes.Summer.PrizeMachine;

/// <summary>
/// The prize machine, modelled y-up and facing -z: a rounded coral cabinet on a golden plinth, three reels of fruit
/// sunk behind a glass window in a golden frame, a lit dome of bulbs on top, a payout tray, and a lever on its right
/// that the player's spin pulls. It stands in its own soft shadow.
/// </summary>
public sealed class MachineModel : SceneObject
{
    private const int Reels = 3;
    private const int Fruits = 6;
    private const float ReelRadius = 0.15f;
    private const float ReelGap = 0.26f;
    private const float ReelHeight = 0.76f;
    private const float ReelDepth = -0.33f;
    private const float PullSeconds = 0.3f;

    private const float Front = -0.32f;
    private const float WindowWidth = 0.8f;
    private const float WindowHeight = 0.4f;
    private const float FrameDepth = 0.26f;
    private const float FrameBar = 0.07f;

    private static readonly uint[] FruitColours = [0xff4f6d, 0xffc629, 0x5fd35a, 0xff8a1e, 0x8a5ce8, 0x38b6ff];

    private static readonly Material Coral = Material.Glossy(0xff6f61);
    private static readonly Material Gold = Material.Glossy(0xffc62e);
    private static readonly Material Plum = Material.Satin(0x3a1840);
    private static readonly Material Chrome = Material.Glossy(0xe4e6f0);
    private static readonly Material Knob = Material.Glossy(0xff3b5c);
    private static readonly Material Shine = Material.Glossy(0xfffaf4);

    private static readonly Mesh Cabinet = new Mesh()
        .Put(Shapes.RoundedBox(new(1.22f, 0.14f, 0.76f), 0.07f, Gold), new(0, 0.07f, 0))
        .Put(Shapes.RoundedBox(new(1.05f, 1.0f, 0.64f), 0.2f, Coral), new(0, 0.62f, 0))
        .Put(Shapes.RoundedBox(new(1.09f, 0.07f, 0.68f), 0.035f, Gold), new(0, 0.47f, 0))
        .Put(Window())
        .Put(Shapes.RoundedBox(new(0.5f, 0.1f, 0.05f), 0.04f, Plum), new(0, 0.3f, Front - 0.01f))
        .Put(Shapes.RoundedBox(new(0.6f, 0.06f, 0.16f), 0.03f, Gold), new(0, 0.23f, Front - 0.05f));

    /// <summary>A pane over the reels that catches the light, and lets them show through.</summary>
    private static readonly Mesh Glass = new Mesh { IsTranslucent = true }.Put(
        Shapes.RoundedBox(
            new(WindowWidth, WindowHeight, 0.02f),
            0.06f,
            new Material(Color.Rgb(0xdaf2ff, 0.22f), Gloss: 1)
        ),
        new(0, ReelHeight, Front - FrameDepth + 0.03f)
    );

    private static readonly Mesh Shadow = Shapes.Shadow(0.5f, 0.85f, 0.35f);
    private static readonly Mesh Top = LitDome();
    private static readonly Mesh Reel = BuildReel();
    private static readonly Mesh Lever = new Mesh()
        .Put(Shapes.Cylinder(0.03f, 0.44f, Chrome, 12))
        .Put(Shapes.Ball(0.1f, Knob, 16), new(0, 0.47f, 0))
        .Put(Shapes.Ball(0.03f, Shine, 8), new(-0.035f, 0.51f, -0.07f));

    private static readonly Mesh LeverHub = new Mesh()
        .Put(Shapes.Cylinder(0.09f, 0.08f, Gold, 16), new(0.52f, 0.62f, 0), new(0, 0, -90))
        .Put(Shapes.Ball(0.05f, Chrome, 10), new(0.61f, 0.62f, 0));

    private readonly SceneObject[] reels;
    private readonly SceneObject lever;

    public MachineModel()
        : base("Machine")
    {
        Add(new Model(Shadow));
        Add(new Model(Cabinet));
        Add(new Model(Top));
        Add(new Model(LeverHub));
        reels =
        [
            .. Enumerable
                .Range(0, Reels)
                .Select(reel =>
                    Add(new Model(Reel) { LocalPosition = new((reel - 1) * ReelGap, ReelHeight, ReelDepth) })
                ),
        ];
        Add(new Model(Glass));
        lever = Add(new Model(Lever) { LocalPosition = new(0.62f, 0.62f, 0) });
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

    /// <summary>The reels' dark well, sunk behind a deep golden frame, so that the reels sit inside the cabinet.</summary>
    private static Mesh Window()
    {
        float z = Front - FrameDepth / 2;
        float across = WindowWidth / 2 + FrameBar / 2;
        float up = WindowHeight / 2 + FrameBar / 2;
        var bar = new Vector3(WindowWidth + 2 * FrameBar, FrameBar, FrameDepth);
        var post = new Vector3(FrameBar, WindowHeight, FrameDepth);
        return new Mesh()
            .Put(Shapes.RoundedBox(new(WindowWidth, WindowHeight, 0.04f), 0.04f, Plum), new(0, ReelHeight, Front))
            .Put(Shapes.RoundedBox(bar, 0.03f, Gold), new(0, ReelHeight + up, z))
            .Put(Shapes.RoundedBox(bar, 0.03f, Gold), new(0, ReelHeight - up, z))
            .Put(Shapes.RoundedBox(post, 0.03f, Gold), new(-across, ReelHeight, z))
            .Put(Shapes.RoundedBox(post, 0.03f, Gold), new(across, ReelHeight, z));
    }

    /// <summary>A golden band of bulbs under a glowing dome with a star: the machine's lit top.</summary>
    private static Mesh LitDome()
    {
        var top = new Mesh()
            .Put(Shapes.RoundedBox(new(1.12f, 0.16f, 0.7f), 0.07f, Gold), new(0, 1.14f, 0))
            .Put(
                Shapes.Lathe(
                    [
                        new(0.38f, 0),
                        new(0.37f, 0.08f),
                        new(0.33f, 0.18f),
                        new(0.25f, 0.27f),
                        new(0.13f, 0.33f),
                        new(0, 0.35f),
                    ],
                    Material.Glossy(0xfff08a),
                    32
                ),
                new(0, 1.2f, 0)
            )
            .Put(Shapes.Ball(0.06f, Shine, 10), new(-0.15f, 1.44f, -0.2f))
            .Put(Shapes.Star(0.13f, 0.07f, Material.Glossy(0xff8fb6)), new(0, 1.66f, 0), new(-90, 0, 0));
        for (int i = 0; i < 7; i++)
            top.Put(
                Shapes.Ball(0.05f, Material.Glossy(i % 2 == 0 ? 0xfff8a8U : 0xffa6c8U), 12),
                new((i - 3) * 0.15f, 1.14f, -0.36f)
            );
        return top;
    }

    /// <summary>A drum on the x axis with a ring of fruit, so that a turn is plain to see.</summary>
    private static Mesh BuildReel()
    {
        Mesh reel = new Mesh().Put(
            Shapes.Cylinder(ReelRadius, 0.22f, Material.Satin(0xfffaf4), sides: 24),
            new(-0.11f, 0, 0),
            new(0, 0, -90)
        );
        for (int fruit = 0; fruit < Fruits; fruit++)
        {
            float angle = MathF.Tau * fruit / Fruits;
            Vector3 at = new(0, MathF.Sin(angle) * ReelRadius, -MathF.Cos(angle) * ReelRadius);
            reel.Put(Shapes.Ball(0.06f, Material.Glossy(FruitColours[fruit]), 14), at);
        }
        return reel;
    }
}
