namespace Tovik.Game.Look.Cakes;

public enum Detail
{
    /// <summary>For the board, where a slice is a few dozen pixels wide.</summary>
    Low,
    High,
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
    private readonly System.Collections.Concurrent.ConcurrentDictionary<(Detail, bool), Mesh> meshes = new();

    public CakeBody Body => body;
    public Color Glaze { get; } = Colors(glaze)[0];
    public IReadOnlyList<Color> Layers { get; } = Colors(layers);
    public IReadOnlyList<Topping> Toppings { get; } = [.. toppings.Select(Topping.Parse)];

    /// <summary>A joined slice has no rounded cut edges, so that six of them make one uncut cake.</summary>
    public Mesh Slice(Detail detail, bool joined = false) =>
        meshes.GetOrAdd((detail, joined), _ => SliceMesh.Bake(this, detail, joined));

    internal static Color[] Colors(string text) =>
        Array.ConvertAll(text.Split(' '), word => Color.Parse(word) ?? throw new FormatException($"No colour: {word}"));
}
