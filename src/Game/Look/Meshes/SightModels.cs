using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Meshes;

/// <summary>The pictures of how the game is seen: a pair of glasses for the colours told apart by shape.</summary>
public static class SightModels
{
    private const float LensRadius = 0.2f;
    private const float LensApart = 0.23f;
    private const float Middle = 0.3f;

    private static readonly Material Lens = Material.Glossy(0xbfe6ff);
    private static readonly Material Rim = Plum;

    public static readonly IReadOnlyDictionary<string, Func<Mesh>> All = new Dictionary<string, Func<Mesh>>
    {
        ["eyeglasses"] = Glasses,
    };

    /// <summary>Two round lenses in dark rims, a bridge between them and the arms' ends at the sides.</summary>
    private static Mesh Glasses()
    {
        var glasses = new Mesh();
        foreach (float side in (float[])[-1, 1])
        {
            float x = side * LensApart;
            glasses
                .Put(Disc(LensRadius, 0.03f, Lens), new(x, Middle, 0))
                .Put(Solids.Torus(LensRadius, 0.045f, Rim), new(x, Middle, -0.02f), Upright)
                .Put(Solids.Ball(0.03f, White), new(x - 0.08f, Middle + 0.08f, -0.04f))
                .Put(
                    Stroke(-0.02f, 0.035f, Rim, (x + side * LensRadius, Middle + 0.08f), (side * 0.47f, Middle + 0.12f))
                );
        }
        return glasses.Put(
            Stroke(-0.03f, 0.035f, Rim, (-0.06f, Middle + 0.06f), (0, Middle + 0.1f), (0.06f, Middle + 0.06f))
        );
    }
}
