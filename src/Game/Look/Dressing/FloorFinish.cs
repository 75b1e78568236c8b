using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Look.Dressing;

/// <summary>How a floor is laid: square tiles in two colours, or boards of wood in staggered rows.</summary>
public enum FloorPattern
{
    Tiles,
    Boards,
}

/// <summary>A floor under the table: tiles or boards, the grout between them, and perhaps things strewn over it.</summary>
/// <param name="Strewn">The colour of the pebbles, petals or puffs that lie about; none for a bare floor.</param>
public sealed record FloorFinish(
    string Name,
    FloorPattern Pattern,
    uint First,
    uint Second,
    uint Grout,
    uint? Strewn = null
)
{
    /// <summary>The mint tiles that the board stood on before there were other floors.</summary>
    public static readonly FloorFinish Mint = new("mint", FloorPattern.Tiles, 0x8fe3dc, 0x74d2d0, 0x4fb0bc);

    private const float Tile = 1.3f;
    private const float Board = 0.55f;
    private const float Depth = 0.12f;
    private const float Bevel = 0.05f;
    private const float Gap = 0.05f;

    /// <summary>Modelled y-up with its face at y = 0, as wide as <paramref name="half"/> either way of the origin.</summary>
    public Mesh Build(Vector2 half)
    {
        var floor = new Mesh();
        var grout = Shapes.RoundedBox(new(2 * half.X, Depth, 2 * half.Y), Bevel, Material.Matte(Grout), steps: 1);
        floor.Put(grout, new(0, -Depth, 0));
        foreach ((Vector2 middle, Vector2 size, int shade) in Pieces(half))
        {
            Material material = Material.Matte(shade % 2 == 0 ? First : Second).Shaded(1 - 0.03f * (shade % 3));
            Mesh piece = Shapes.RoundedBox(new(size.X - Gap, Depth, size.Y - Gap), Bevel, material, steps: 2);
            floor.Put(piece, middle.Lift(-Depth / 2));
        }
        if (Strewn is { } strewn)
            Strew(floor, half, Material.Satin(strewn));
        return floor;
    }

    private IEnumerable<(Vector2 Middle, Vector2 Size, int Shade)> Pieces(Vector2 half) =>
        Pattern == FloorPattern.Tiles ? Tiles(half) : Boards(half);

    private static IEnumerable<(Vector2, Vector2, int)> Tiles(Vector2 half)
    {
        int across = (int)MathF.Ceiling(half.X / Tile);
        int along = (int)MathF.Ceiling(half.Y / Tile);
        for (int x = -across; x < across; x++)
        for (int y = -along; y < along; y++)
            yield return (new Vector2(x + 0.5f, y + 0.5f) * Tile, new Vector2(Tile), x + y & 1);
    }

    /// <summary>Boards of three lengths, each row set off from the last, so that no two joints line up.</summary>
    private static IEnumerable<(Vector2, Vector2, int)> Boards(Vector2 half)
    {
        float[] lengths = [2.2f, 1.6f, 2.8f];
        int rows = (int)MathF.Ceiling(half.Y / Board);
        for (int row = -rows; row < rows; row++)
        {
            float x = -half.X - (row * 0.7f % 1.4f + 1.4f) % 1.4f;
            for (int i = 0; x < half.X; i++)
            {
                float length = lengths[(i + row * 2 & int.MaxValue) % lengths.Length];
                yield return (new Vector2(x + length / 2, (row + 0.5f) * Board), new Vector2(length, Board), i + row);
                x += length;
            }
        }
    }

    /// <summary>Little plump things lie about at spots that look scattered but are the same at every start.</summary>
    private static void Strew(Mesh floor, Vector2 half, Material material)
    {
        Mesh pebble = Shapes.Blob(new(0.13f, 0.05f, 0.1f), material, sides: 10);
        for (int i = 0; i < 90; i++)
        {
            float x = (i * 0.618034f % 1 * 2 - 1) * half.X;
            float y = (i * 0.4142136f % 1 * 2 - 1) * half.Y;
            floor.Put(pebble, new(x, 0.01f, y), new(0, i * 47 % 360, 0), new Vector3(0.7f + i % 4 * 0.15f));
        }
    }
}
