using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Journey.Scenery;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Adventure.Scenery;

/// <summary>
/// What one environment is made of: a round lawn in a wider meadow, what stands there from the start, and the things
/// that each step of the cake adds, in the order that they pop up.
/// </summary>
public sealed record EnvironmentLook(
    AdventureEnviroments Type,
    Material Lawn,
    Material Meadow,
    Piece[] Ground,
    Piece[][] Steps
)
{
    public const float LawnRadius = 4.2f;
    private const float MeadowRadius = 32;

    /// <summary>Enough for the lawn's rim to read as round where the map fills a tall screen.</summary>
    private const int RimSides = 96;

    public static readonly EnvironmentLook[] All = [BirthdayLook.Look, WeddingLook.Look, ForestLook.Look];

    public static EnvironmentLook Of(AdventureEnviroments type) => All.First(look => look.Type == type);

    /// <summary>The lawn on its meadow, and the soft shadows that everything standing on it casts.</summary>
    public Mesh Floor() =>
        new Mesh()
            .Put(Solids.Cylinder(MeadowRadius, 0.1f, Meadow, 48), new(0, -0.3f, 0))
            .Put(Solids.Cylinder(LawnRadius + 0.25f, 0.16f, Props.Stone, RimSides), new(0, -0.2f, 0))
            .Put(Solids.Cylinder(LawnRadius, 0.2f, Lawn, RimSides), new(0, -0.2f, 0))
            .Put(Patches(Lawn.Lightened(0.12f)));

    /// <summary>What stands on the meadow around the lawn, made once for each look.</summary>
    public (Mesh Things, Mesh Shadows) Meadowland => meadowland ??= Scenery.Meadowland.Of(Meadow);

    private (Mesh Things, Mesh Shadows)? meadowland;

    /// <summary>Lighter tufts of grass on the lawn, so that it is not one flat green.</summary>
    private static Mesh Patches(Material grass)
    {
        var patches = new Mesh();
        for (int i = 0; i < 9; i++)
        {
            Vector2 at = Solids.Around(i * 0.37f + i, 9) * (1.2f + (i * 7 % 5) * 0.55f);
            patches.Put(Solids.Blob(new(0.55f, 0.03f, 0.4f), grass, 12), new(at.X, 0, at.Y), new(0, i * 40, 0));
        }
        return patches;
    }

    /// <summary>A soft shadow under a thing, as wide as it is.</summary>
    public static Mesh ShadowOf(Piece piece) => MapModels.ShadowOf(piece.Mesh, piece.Size);
}
