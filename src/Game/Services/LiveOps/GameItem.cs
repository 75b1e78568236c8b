/*
 * Describes what a pack can contain: an item, its kind and, through ItemWithAmount, how many of
 * it. Cakes have their own record, which adds a cake id and a gift flag to the common fields.
 */
namespace Tovik.Game.Services.LiveOps;

/// <summary>Something that a pack can hold.</summary>
public record GameItem
{
    public string Id { get; init; } = "";
    public string Name { get; init; } = "";
    public string? Icon { get; init; }
    public GameItemType ItemType { get; init; }
}

public static class FamilyTree
{
    public sealed record CakeItem : GameItem
    {
        /// <summary>
        /// Runs before any object initialiser, so ItemType is Cake unless an initialiser sets it to
        /// something else.
        /// </summary>
        public CakeItem() => ItemType = GameItemType.Cake;

        public string CakeId { get; init; } = "";
        public bool IsFirstPurchaseGift { get; init; }
    }
}

public sealed record ItemWithAmount(GameItem Item, int Count);

/// <summary>The numbers are part of the live-ops data.</summary>
public enum GameItemType
{
    Hammer = 0,
    Refresh = 1,
    Replace = 2,
    SuperHammer = 3,
    Coin = 4,
    NoAds = 5,
    Credit = 6,
    NoAdsTime = 7,
    Heart = 8,
    EndlessHeartTime = 9,
    Rocket = 10,
    Cake = 11,
    BattlePassTicket = 12,
    Coin_M = 13,
    Coin_L = 14,
    SkipTicket = 15,
    EventTicket = 16,
    SummerEventCakePack = 17,
}
