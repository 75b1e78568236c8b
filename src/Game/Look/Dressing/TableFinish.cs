using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Look.Dressing;

/// <summary>What a table is made of: its top, the light on its edge, its crust and the hollows of its cells.</summary>
/// <param name="Hole">The hollow's floor, which the wells of the cells are tinted with.</param>
public sealed record TableFinish(
    string Name,
    uint Top,
    uint Highlight,
    uint Crust,
    uint Hole,
    uint HoleWall,
    uint Icing
)
{
    /// <summary>A baked face has a fine crumb, half a sponge's, so that it reads as baked and not as sand.</summary>
    private const float BakedCrumb = 0.5f;

    /// <summary>The biscuit table that every board had before there were others.</summary>
    public static readonly TableFinish Biscuit = new(
        "biscuit",
        0xffe2b8,
        0xfff4de,
        0xe09a5c,
        0xf3c995,
        0xd29a64,
        0xff8fb6
    )
    {
        Motif = TableMotif.Pricks,
        Accent = 0xe8a565,
    };

    /// <summary>Lacquered tops catch the light; wooden and baked ones do not.</summary>
    public float Gloss { get; init; }

    /// <summary>What the face is worked with, in the colour of <see cref="Accent"/>.</summary>
    public TableMotif Motif { get; init; }

    public uint Accent { get; init; }

    public Material Surface => new(Color.Rgb(Top), Gloss, Motif == TableMotif.Pricks ? BakedCrumb : 0);
    public Material Edge => new(Color.Rgb(Highlight), Gloss);
    public Material Side => Material.Matte(Crust);
}
