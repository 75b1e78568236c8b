namespace Tovik.Game.Services.LiveOps;

public sealed record Price(PriceType Type, LiveOpsProduct? Product, IReadOnlyList<ItemWithAmount> Items, int Ads);

public enum PriceType
{
    Hard = 0,
    Soft = 1,
    Ads = 2,
}

/// <summary>The price tag of a paid pack. No money is ever taken.</summary>
public sealed record LiveOpsProduct(string ProductId, decimal Price, bool IsConsumable)
{
    public string LocalizedPrice => $"${Price:0.00}";
}
