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

    [JsonIgnore]
    public IReadOnlyList<MyStoreItem> ActiveSlots { get; init; } = [];
}

public enum MyStoreItemPlacement
{
    InShop = 0,
    InHome = 1,
}

/// <summary>The numbers are part of the live-ops data, as are those of <see cref="Background"/>.</summary>
public enum ShopTemplateType
{
    ItemFullA1,
    ItemFullA2,
    ItemFullA3,
    ItemFullA4,
    ItemHalfA1,
    ItemTallA1,
    BannerA1,
    BannerA2,
    BannerA3,
    ItemHalfA2,
    ItemTallA2,
    ItemHalfA3,
}

public enum Background
{
    Yellow,
    Green,
    Blue,
    Purple,
    Turquoise,
    Pink,
    DarkGrey,
    BannerPink,
    BannerPurple,
    BannerYellow,
    BannerBlue,
    TallPink,
    TallPurple,
    TallDarkGrey,
    TallMixed,
    TallPinkV5,
    TallBlueV5,
}
