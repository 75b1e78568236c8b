/*
 * Builds the small mesh that pictures an effect: a plate at 0.8 scale with three coloured pieces
 * above it. Of picks a builder by effect id, and each builder hands its colours and a shape to
 * Each, which places one piece at each spot.
 */
using Tovik.Game.Look.Cakes;
using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Meta.Cosmetics;

/// <summary>A card's picture of an effect: a plate with three of the effect's pieces rising over it.</summary>
internal static class EffectToken
{
    /// <summary>
    /// Each pairs these with the colours by index, so a palette may not be longer than this list.
    /// </summary>
    private static readonly Vector3[] Spots = [new(-0.26f, 0.42f, 0), new(0.04f, 0.68f, 0.05f), new(0.3f, 0.36f, 0)];

    /// <summary>
    /// The position is the effect's id. They are functions so that only the picture asked for is
    /// built.
    /// </summary>
    private static readonly Func<Mesh>[] Tokens =
    [
        () => Sprinkle(0xff7fb0, 0xffd23a, 0x7fd8ff),
        () => Cushions(Outlines.Heart(0.17f, 40), 0xff5f8e, 0xff9fc0, 0xff7fb0),
        () => Stars(0xffd23a, 0xfff08a, 0xffc23a),
        () => Balls(0xbfe9ff, 0xd9c8ff, 0xffffff),
        () => Cushions(Outlines.Leaf(0.17f, 40), 0xffb3cf, 0xfff0f4, 0xffd0e0),
        () => Stars(0xff7fb0, 0x7fd8ff, 0xffd23a),
    ];

    /// <summary>
    /// An id outside the list takes the nearest end: -1 gives the first picture and 9 the last.
    /// </summary>
    public static Mesh Of(int id) =>
        new Mesh().Put(PlateMesh.Of(Detail.High), scale: new(0.8f)).Put(Tokens[Math.Clamp(id, 0, Tokens.Length - 1)]());

    private static Mesh Sprinkle(params uint[] colours) =>
        Each(colours, (colour, i) => Shapes.RoundedBox(new(0.22f, 0.07f, 0.07f), 0.03f, Material.Glossy(colour)), 35);

    private static Mesh Cushions(Vector2[] outline, params uint[] colours) =>
        Each(colours, (colour, _) => Shapes.Cushion(outline, 0.06f, Material.Glossy(colour)), -90);

    private static Mesh Stars(params uint[] colours) =>
        Each(colours, (colour, _) => Shapes.Star(0.16f, 0.08f, Material.Glossy(colour)), -90);

    /// <summary>
    /// The radius grows with the index: 0.1, 0.12, 0.14.
    /// </summary>
    private static Mesh Balls(params uint[] colours) =>
        Each(colours, (colour, i) => Shapes.Ball(0.1f + 0.02f * i, Material.Glossy(colour) with { Gloss = 1 }), 0);

    /// <summary>One piece at each spot, stood up to face the viewer and given a little turn of its own.</summary>
    private static Mesh Each(uint[] colours, Func<uint, int, Mesh> piece, float stand)
    {
        var mesh = new Mesh();
        // The turn is centred on the middle piece: -20, 0 and 20 degrees for indexes 0, 1 and 2.
        foreach ((int i, uint colour) in colours.Index())
            mesh.Put(piece(colour, i), Spots[i], new(stand, 0, 20 * (i - 1)));
        return mesh;
    }
}
