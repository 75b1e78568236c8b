using Newtonsoft.Json;

namespace Tovik.Game.Services.LiveOps;

/// <summary>A pack: what it holds, what it costs and how it is shown.</summary>
public sealed record MyStoreItem
{
    /// <summary>The item's own id at the service.</summary>
    public string Id
    {
        get => field ?? ProductId;
        init;
    }

    /// <summary>The game's key for the pack.</summary>
    public string ProductId { get; init; } = "";
    public string Name { get; init; } = "";

    /// <summary>A remote picture.</summary>
    public string? Sprite { get; init; }

    /// <summary>A picture that ships with the game; it goes before <see cref="Sprite"/>.</summary>
    public string? AssetIcon { get; init; }

    [JsonIgnore]
    public Price? Price { get; init; }

    [JsonIgnore]
    public IReadOnlyList<ItemWithAmount> Reward { get; init; } = [];
    public bool IsFree { get; init; }

    /// <summary>Set when the pack is sold as an offer.</summary>
    public MyOfferUI? OfferUI { get; init; }
    public ShopTemplateType ShopTemplateType { get; init; }
    public Background BackGround { get; init; }
    public string Tag { get; init; } = "";
    public bool IsNew { get; init; }
    public int Discount { get; init; }
    public int MoreBadge { get; init; }

    /// <summary>Minutes until a free or ad-paid pack can be claimed again.</summary>
    public int Refill { get; init; }
    public bool GiveRewardsOnlyRestore { get; init; }
    public string IosAttributionToken { get; init; } = "";
    public string AndroidAttributionToken { get; init; } = "";
}
