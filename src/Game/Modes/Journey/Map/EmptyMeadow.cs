using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Journey.Scenery;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Journey.Map;

/// <summary>
/// The meadow shown once every journey is done: a signpost where the next road will begin. Its ground is laid the
/// first time it shows, since most players never see it and it holds as many triangles as a journey's map.
/// </summary>
public sealed class EmptyMeadow : Component
{
    private static readonly Mesh Signpost = new Mesh()
        .Put(Solids.Cylinder(0.08f, 1.4f, Props.Bark, 8))
        .Put(Solids.RoundedBox(new(1.3f, 0.42f, 0.1f), 0.06f, Material.Satin(0xd9a06a)), new(0.2f, 1.15f, -0.06f))
        .Put(Solids.RoundedBox(new(1.1f, 0.1f, 0.04f), 0.03f, Props.Berry), new(0.2f, 1.15f, -0.12f));

    private static readonly Vector3 SignpostSpot = new(1.2f, 0, 3.4f);

    public bool IsLaid { get; private set; }

    protected override void OnEnabled()
    {
        if (IsLaid)
            return;
        IsLaid = true;
        foreach (MapModels.Stretch stretch in MapModels.Meadow.Stretches)
            Object.With(new Model(stretch.Ground), new Model(stretch.Furniture), new Model(stretch.Shadows));
        Object.With(
            new Model(Signpost) { LocalPosition = SignpostSpot },
            new Model(MapModels.ShadowOf(Signpost)) { LocalPosition = SignpostSpot + MapModels.ShadowLift }
        );
    }
}
