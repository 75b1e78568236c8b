namespace Tovik.Game.Look.Cakes;

/// <summary>Where the pieces of a topping go on each slice.</summary>
public enum Arrangement
{
    /// <summary>One big piece near the crust, on top of any that is there already.</summary>
    Crown,
    Pair,
    Trio,

    /// <summary>A row along the outer edge.</summary>
    Rim,

    /// <summary>One small piece near the middle of the cake.</summary>
    Tip,
    Scatter,
}

/// <summary>Pieces, or a pattern of icing. Several pieces take the colours in turn.</summary>
public sealed record Topping(string Kind, Arrangement Arrangement, IReadOnlyList<Color> Colors)
{
    /// <summary>Reads a kind, an optional arrangement and colours: "berry trio #3b3f9e #d8244a".</summary>
    public static Topping Parse(string line)
    {
        int colors = line.IndexOf('#');
        string[] words = line[..colors].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Arrangement arrangement = words.Length > 1 ? Enum.Parse<Arrangement>(words[1], ignoreCase: true) : default;
        return new Topping(words[0], arrangement, CakeRecipe.Colors(line[colors..]));
    }
}
