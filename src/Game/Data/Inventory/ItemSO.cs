/*
 * Joins an item's fixed description with the player's numbers for it. Items builds one instance
 * for each table row and hands out that same instance on every lookup, so a change to a field is
 * seen by all who hold it. Only the members marked JsonProperty are written to JSON; texts,
 * pictures and the type come from the item table.
 */
using Newtonsoft.Json;

namespace Tovik.Game.Data.Inventory;

/// <summary>The definition of one kind of item; see <see cref="Items"/>.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ItemSO
{
    public string Name = "";
    public string UseDescription = "";
    public string BuyDescription = "";
    public Art? EnabledIcon;
    public Art? DisabledIcon;
    public Art? ShopAlternativeIcon;
    public Func<SceneObject>? Booster3DModel;
    public ItemType ItemEnumType;

    [JsonProperty]
    public int Count;

    /// <summary>
    /// Locked until something clears it; Items leaves this default in place when it builds a
    /// definition.
    /// </summary>
    [JsonProperty]
    public bool isLock = true;

    [JsonProperty]
    public int BuyBoosterCount;

    /// <summary>The numbers are stored in saves and in the configuration.</summary>
    public enum ItemType
    {
        coin = 0,
        breakerBooster = 1,
        refreshBooster = 2,
        replaceBooster = 3,
        superBreakerBooster = 4,
        SpecialCake = 5,
        Score = 6,
        JourneyCollectableItem = 7,
        JourneyBoardBlockerItem = 8,
        /// <summary>
        /// The numbers skip from 8 to 13 and from 13 to 15. Keep them explicit, since renumbering
        /// would change what stored values mean.
        /// </summary>
        rocketBooster = 13,
        Energy = 15,
        Credit = 16,
        NoAdsTime = 17,
        Heart = 18,
        EndlessHeartTime = 19,
        BattlePassTicket = 20,
        Cake = 21,
        Chest = 22,
        DailyChallengeAllRv = 23,
        NoAds = 24,
        Brush = 25,
        SkipTicket = 26,
        SummerEventCakePack = 27,
    }

    /// <summary>
    /// Follows the enum member, not the Name field: superBreakerBooster gives
    /// "superbreakerbooster". Renaming a member therefore changes the result.
    /// </summary>
    public string GetItemName() => ItemEnumType.ToString().ToLowerInvariant();
}
