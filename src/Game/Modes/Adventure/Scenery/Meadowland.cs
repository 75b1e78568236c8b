using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Journey.Scenery;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Adventure.Scenery;

/// <summary>
/// The meadow around a lawn: trees, bushes, flowers and stones scattered over it with their soft shadows, and wide
/// patches of lighter grass, so that the ground beyond the lawn is a place and not one flat green.
/// </summary>
public static class Meadowland
{
    private const int Things = 64;
    private const int GrassPatches = 18;
    private const float Nearest = EnvironmentLook.LawnRadius + 1.3f;
    private const float Spread = 9;

    /// <summary>Nothing stands between the camera and the lawn, where it would hide the garden.</summary>
    private const float FrontEdge = -5.5f;

    /// <summary>The turn from one thing to the next, which spreads them evenly without rows.</summary>
    private const float GoldenTurn = 137.508f;

    /// <summary>What stands on the meadow, and the shadows of it.</summary>
    public static (Mesh Things, Mesh Shadows) Of(Material meadow)
    {
        var things = new Mesh();
        var shadows = new Mesh { IsTranslucent = true };
        Material leaves = meadow.Shaded(0.78f);
        Func<Mesh>[] kinds =
        [
            () => Props.RoundTree(leaves),
            () => Props.Bush(leaves.Lightened(0.1f), 1.2f),
            () => Props.TallTree(leaves.Shaded(0.9f)),
            () => Props.FlowerRow(leaves, Props.Berry, 4),
            () => Props.Bush(leaves, 0.9f),
            () => Props.Rocks(Material.Satin(0xe8d8c8)),
            () => Props.FlowerRow(leaves, Props.Cream, 3),
        ];
        for (int i = 0; i < Things; i++)
        {
            Vector3 at = Spot(i, Nearest, Spread);
            if (at.Z < FrontEdge)
                continue;
            Mesh thing = kinds[i % kinds.Length]();
            float size = 1.4f + i * 7 % 5 * 0.15f;
            things.Put(thing, at, new(0, i * 53 % 360, 0), new Vector3(size));
            shadows.Put(MapModels.ShadowOf(thing, size), at + MapModels.ShadowLift);
        }
        return (things.Put(Patches(meadow.Lightened(0.08f))), shadows);
    }

    private static Mesh Patches(Material grass)
    {
        var patches = new Mesh();
        for (int i = 0; i < GrassPatches; i++)
            patches.Put(
                Solids.Blob(new(1.6f, 0.02f, 1.1f), grass, 12),
                Spot(i * 3 + 1, Nearest - 1, Spread + 2) with
                {
                    Y = -0.19f,
                },
                new(0, i * 71 % 180, 0)
            );
        return patches;
    }

    /// <summary>The i-th spot of an even scatter over the ring from <paramref name="nearest"/> outwards.</summary>
    private static Vector3 Spot(int i, float nearest, float spread)
    {
        float reach = nearest + MathF.Sqrt((i + 0.5f) / Things) * spread;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(i * GoldenTurn));
        return new Vector3(cos * reach, -0.2f, sin * reach);
    }
}
