using Newtonsoft.Json;

namespace Tovik.Game.Data.Inventory;

/// <summary>One line of a reward.</summary>
public class ItemWithCount
{
    public int inventoryIndex = -1;

    public ItemWithCount() { }

    public ItemWithCount(ItemType itemEnumType, int count) => (ItemEnumType, Count) = (itemEnumType, count);

    public ItemWithCount(ItemType itemEnumType, int count, string? objectId)
        : this(itemEnumType, count) => ObjectId = objectId;

    [JsonIgnore]
    public ItemType ItemEnumType { get; set; }
    public int Count { get; set; }

    /// <summary>The cake's id, on a line that gives a cake.</summary>
    public string? ObjectId { get; }

    /// <summary>Shown in place of the item's own icon.</summary>
    [JsonIgnore]
    public Art? dynamicSprite { get; private set; }

    // Saved lines carry the member, but a picture cannot be saved.
    [JsonProperty(nameof(dynamicSprite))]
    private protected object? SavedSprite => null;

    public void SetDynamicSprite(Art? sprite) => dynamicSprite = sprite;

    public string GetCountForReward() =>
        ItemEnumType switch
        {
            ItemType.coin or ItemType.Chest or ItemType.SkipTicket => $"x{Count}",
            _ when ItemEnumType.IsBooster() => $"x{Count}",
            ItemType.NoAdsTime => $"{Count}H",
            ItemType.EndlessHeartTime => $"{Count / TimeHelper.SecondsPerHour}h",
            ItemType.SpecialCake or ItemType.Cake or ItemType.BattlePassTicket => "",
            ItemType.DailyChallengeAllRv or ItemType.NoAds => "",
            _ => $"{Count}",
        };

    public ItemSO GetItemSO() => Items.Of(ItemEnumType);
}
