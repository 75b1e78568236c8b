using Tovik.Game.Shop;

namespace Tovik.Game.Rewards.ChefTreasure;

/// <summary>One step of the week's chain that is still to claim.</summary>
/// <param name="localProduct">The pack that a bought step sells; none for a free or video step, or one the shop lacks.</param>
public sealed record TreasureItem(
    IAPManagerV2.LocalProduct? localProduct,
    IReadOnlyList<ItemWithCount> rewards,
    string? claimType,
    string? productId
)
{
    public const string Paid = "iap";
    public const string Free = "free";
    public const string Video = "rv";

    public static TreasureItem From(EndlessTreasreItem step) =>
        new(
            string.IsNullOrEmpty(step.productId) ? null : IAPManagerV2.Instance.GetLocalProduct(step.productId),
            [.. (step.rewards ?? []).Select(line => new ItemWithCount(line.ItemEnumType, line.Count))],
            step.claimType,
            step.productId
        );
}
