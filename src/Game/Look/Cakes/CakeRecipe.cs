using System.Collections.Concurrent;

namespace Tovik.Game.Look.Cakes;

public enum Detail
{
    /// <summary>For the board, where a slice is a few dozen pixels wide.</summary>
    Low,
    High,
}

[Flags]
public enum SliceParts
{
    Body = 1,
    Toppings = 2,
    Whole = Body | Toppings,
}

public enum CakeBody
{
    Layered,
    Tart,
    Stack,
    Flan,
    Hexagon,
    Star,
    Petal,
    Donut,
    Roll,
}

/// <summary>
/// How a cake looks, and the meshes baked from that. Layers run from the plate up; a topping is a line that
/// <see cref="Topping.Parse"/> reads.
/// </summary>
public sealed class CakeRecipe(CakeBody body, string glaze, string layers, string[] toppings)
{
    private readonly ConcurrentDictionary<(Detail, bool, SliceParts), Mesh> meshes = new();

    public CakeBody Body => body;
    public Color Glaze { get; } = Colors(glaze)[0];
    public IReadOnlyList<Color> Layers { get; } = Colors(layers);
    public IReadOnlyList<Topping> Toppings { get; } = [.. toppings.Select(Topping.Parse)];

    /// <summary>A joined slice has no rounded cut edges, so that six of them make one uncut cake. Petals stay apart.</summary>
    public Mesh Slice(Detail detail, bool joined = false, SliceParts parts = SliceParts.Whole) =>
        meshes.GetOrAdd((detail, joined, parts), _ =>
            SliceMesh.Bake(this, detail, joined && body != CakeBody.Petal, parts)
        );

    internal static Color[] Colors(string text) =>
        Array.ConvertAll(text.Split(' '), word => Color.Parse(word) ?? throw new FormatException($"No colour: {word}"));
}
