using Tovik.Game.Look.Meshes;
using static Tovik.Game.Look.Meshes.Material;

namespace Tovik.Game.Board.Effects;

/// <summary>A toy rocket with its nose toward +y and its window toward the camera.</summary>
public sealed class Rocket : SceneObject
{
    /// <summary>Lifts it over the toppings.</summary>
    private static readonly Vector3 Clearance = new(0, 0, -0.12f);
    private static readonly Vector3 Nozzle = new Vector3(0, -0.55f, 0) + Clearance;
    private static readonly Mesh Body = BakeBody();

    private static readonly Mesh Flame = new Mesh()
        .Put(Shapes.Lathe([new(0, -0.6f), new(0.17f, -0.18f), new(0.12f, 0)], Matte(0xff8a2a)))
        .Put(Shapes.Blob(new(0.09f, 0.18f, 0.09f), Matte(0xffe85a)), new(0, -0.17f, -0.1f));

    private readonly Model flame = new(Flame) { LocalPosition = Nozzle };

    public Rocket() => this.With(new Model(Body) { LocalPosition = Clearance }, flame);

    public void LeaveTrail() => ParticleEffect.Spawn(BoardParticles.Exhaust, flame.Position);

    protected override void OnCreated() =>
        flame.ScaleTo(new Vector3(0.85f, 1.3f, 0.85f), 0.07f).Looped(type: LoopType.Yoyo);

    private static Mesh BakeBody()
    {
        Material red = Glossy(0xf5455f);
        Mesh fin = new Mesh().Put(Shapes.Blob(new(0.11f, 0.27f, 0.045f), red), new(0.31f, -0.38f, 0), new(0, 0, 25));
        Mesh body = new Mesh()
            .Put(
                Shapes.Lathe(
                    [new(0, -0.45f), new(0.2f, -0.45f), new(0.28f, -0.22f), new(0.3f, 0.05f), new(0.255f, 0.32f)],
                    Glossy(0xfffaf4)
                )
            )
            .Put(Shapes.Lathe([new(0.265f, 0.3f), new(0.2f, 0.49f), new(0.1f, 0.65f), new(0, 0.73f)], red))
            .Put(Shapes.Cylinder(0.16f, 0.14f, Satin(0x6a5a8c)), new(0, -0.57f, 0))
            .Put(Shapes.Torus(0.125f, 0.035f, Glossy(0xffc42a)), new(0, 0.05f, -0.285f), new(90, 0, 0))
            .Put(Shapes.Blob(new(0.12f, 0.12f, 0.05f), Glossy(0x35b8e8)), new(0, 0.05f, -0.285f));
        for (int turn = 0; turn < 360; turn += 90)
            body.Put(fin, angles: new(0, turn, 0));
        return body;
    }
}
