/*
 * Builds the heart pictures, which IconModels.All merges into its own table by name. Each entry is
 * a function, so a mesh is built when it is called and anew each time. The marks are strokes put
 * at the same centre as the heart, so their points count from its middle.
 */
using static Tovik.Game.Look.Meshes.IconParts;

namespace Tovik.Game.Look.Meshes;

/// <summary>The hearts that the level modes spend: a whole one, a broken one and endless ones.</summary>
public static class HeartModels
{
    private const float Radius = 0.52f;
    /// <summary>
    /// Half of it, 0.15, stands in front of the centre, so the strokes at z = -0.16 show; a thicker
    /// heart would swallow them.
    /// </summary>
    private const float Thickness = 0.3f;
    private static readonly Vector3 Centre = new(0, 0.6f, 0);
    private static readonly Material Broken = Material.Glossy(0xb84868);

    public static readonly IReadOnlyDictionary<string, Func<Mesh>> All = new Dictionary<string, Func<Mesh>>
    {
        ["red-heart"] = () => new Mesh().Put(Heart(Radius, Thickness, Cherry), Centre),
        ["broken-heart"] = BrokenHeart,
        ["endless-heart"] = EndlessHeart,
    };

    private static Mesh BrokenHeart() =>
        new Mesh()
            .Put(Heart(Radius, Thickness, Broken), Centre)
            .Put(
                Stroke(
                    -0.16f,
                    0.035f,
                    Plum,
                    (-0.02f, 0.22f),
                    (0.06f, 0.08f),
                    (-0.06f, -0.04f),
                    (0.04f, -0.18f),
                    (0, -0.3f)
                ),
                Centre
            );

    /// <summary>The heart with a loop that has no end on its front.</summary>
    private static Mesh EndlessHeart()
    {
        // One point more than the steps closes the loop: i = 0 and i = 40 both give (0.22, -0.02),
        // while 10 and 30 cross at (0, -0.02).
        const int points = 40;
        (float X, float Y)[] loop =
        [
            .. Enumerable
                .Range(0, points + 1)
                .Select(i =>
                {
                    (float sin, float cos) = MathF.SinCos(MathF.Tau * i / points);
                    float fall = 1 + sin * sin;
                    return (0.22f * cos / fall, 0.2f * sin * cos / fall - 0.02f);
                }),
        ];
        return new Mesh().Put(Heart(Radius, Thickness, Cherry), Centre).Put(Stroke(-0.16f, 0.04f, White, loop), Centre);
    }
}
