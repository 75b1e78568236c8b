namespace Tovik.Game.Services.Reporting;

public sealed record ProductLine(string Name, string Type, int Amount);

/// <summary>One side of a transaction, or the contents of a reward.</summary>
public sealed record Product(IReadOnlyList<ProductLine> Currencies, IReadOnlyList<ProductLine> Items)
{
    public static Product Empty { get; } = new([], []);

    public static Product Coins(int amount) => new([new("coin", "coin", amount)], []);

    public static Product Item(string name, string type, int amount = 1) => new([], [new(name, type, amount)]);
}
