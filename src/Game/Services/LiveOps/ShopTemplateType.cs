namespace Tovik.Game.Services.LiveOps;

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
