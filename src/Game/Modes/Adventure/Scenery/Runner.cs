using Tovik.Game.Look.Meshes;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Adventure.Scenery;

/// <summary>
/// A cloth runner lying on the ground along z: a soft, slightly raised strip of linen hemmed with a coloured border,
/// with petals strewn over it. It is laid in lengths that meet without a seam, so that each casts only its own soft
/// edge where one whole runner would throw one shadow as wide as it is long.
/// </summary>
/// <param name="Width">Across the runner, hem to hem.</param>
public sealed record Runner(float Width, Material Linen, Material Border, Material[] PetalColours)
{
    private const float Thickness = 0.045f;
    private const float Hem = 0.06f;
    private const int PetalsPerLength = 3;

    /// <summary>How far a free end of the runner takes to round off.</summary>
    private const float EndSoftness = 0.06f;

    /// <summary>The runner's cross-section from its right edge over the top to the left and back under it.</summary>
    private (float X, float Y, bool IsHem)[] Section()
    {
        float half = Width / 2;
        (float X, float Y, bool IsHem)[] right =
        [
            (half, Thickness * 0.35f, true),
            (half - 0.006f, Thickness * 0.9f, true),
            (half - 0.026f, Thickness * 1.12f, true),
            (half - Hem + 0.008f, Thickness, true),
            (half - Hem - 0.004f, Thickness * 0.94f, false),
            (half * 0.45f, Thickness * 0.97f, false),
        ];
        return
        [
            .. right,
            (0, Thickness, false),
            .. right.Reverse().Select(point => (-point.X, point.Y, point.IsHem)),
            (-half + 0.01f, 0, false),
            (half - 0.01f, 0, false),
        ];
    }

    /// <summary>
    /// The <paramref name="index"/>th length from z = 0 toward -z, rounded off where it ends the runner and open where
    /// the next length meets it.
    /// </summary>
    public Mesh Length(float length, int index, bool startsRunner, bool endsRunner)
    {
        var section = Section();
        (float Along, float Scale)[] rings = [.. Rings(length, startsRunner, endsRunner)];
        var cloth = MeshBuilding.Skin(rings.Length, section.Length, (ring, point) =>
        {
            (float x, float y, bool isHem) = section[point];
            float scale = rings[ring].Scale;
            var at = new Vector3(x * scale, rings[ring].Along, (y - Thickness / 2) * scale + Thickness / 2);
            return (isHem ? Border : Linen).At(at);
        });
        return new Mesh().Put(cloth, angles: new(-90, 0, 0)).Put(Petals(length, index));
    }

    private static IEnumerable<(float Along, float Scale)> Rings(float length, bool startsRunner, bool endsRunner)
    {
        (float, float)[] roundOff = [(0, 0), (0.2f, 0.75f), (0.55f, 0.95f), (1, 1)];
        IEnumerable<(float, float)> start = startsRunner
            ? roundOff.Select(ring => (ring.Item1 * EndSoftness, ring.Item2))
            : [(0, 1)];
        IEnumerable<(float, float)> end = endsRunner
            ? roundOff.Reverse().Select(ring => (length - ring.Item1 * EndSoftness, ring.Item2))
            : [(length, 1)];
        return start.Concat(end);
    }

    /// <summary>A few petals fallen on the length, strewn differently on each.</summary>
    private Mesh Petals(float length, int index)
    {
        var petals = new Mesh();
        for (int i = 0; i < PetalsPerLength; i++)
        {
            int scatter = index * PetalsPerLength + i;
            float across = (scatter * 5 % 7 / 6f - 0.5f) * (Width - 3 * Hem);
            float along = (i + 0.2f + scatter * 3 % 5 * 0.15f) / PetalsPerLength * length;
            petals.Put(
                Solids.Blob(new(0.045f, 0.01f, 0.03f), PetalColours[scatter % PetalColours.Length], 10),
                new(across, Thickness + 0.004f, -along),
                new(0, scatter * 67 + 20, 0)
            );
        }
        return petals;
    }
}
