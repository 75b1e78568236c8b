using Newtonsoft.Json;

namespace Tovik.Game.Services.LiveOps;

/// <summary>A row or section of the shop.</summary>
public sealed record CustomStorePage
{
    public string Id { get; init; } = "";
    public string Name { get; init; } = "";
    public string? Icon { get; init; }
    public bool ShowTitle { get; init; }
    public bool IsCarousel { get; init; }
    public bool FreeItemsSection { get; init; }
    public MyStoreItemPlacement Placement { get; init; }

    /// <summary>How a page placed in the home shows in the home sale.</summary>
    public HomeSaleType HomeSaleDisplayType { get; init; }

    [JsonIgnore]
    public IReadOnlyList<MyStoreItem> ActiveSlots { get; init; } = [];
}

public enum MyStoreItemPlacement
{
    InShop = 0,
    InHome = 1,
}

/// <summary>Full: every pack, one at a time in the carousel. Random: one pack, picked anew every hour.</summary>
public enum HomeSaleType
{
    None = 0,
    Full = 1,
    Random = 2,
}
