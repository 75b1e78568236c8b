using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Tovik.Game.Data.Inventory;

/// <summary>A reward line as the configuration writes it. An unknown item type reads as coins.</summary>
public sealed class RemoteItemWithCount : ItemWithCount
{
    public string? itemType;
    public int chestId;

    [JsonProperty(nameof(Count))]
    public int RemoteCount;

    /// <summary>The saved count changes too, or the next start would read the old one back.</summary>
    public void ChangeItem(ItemType itemType, int count)
    {
        ItemEnumType = itemType;
        Count = RemoteCount = count;
        this.itemType = itemType.ToString();
    }

    [OnDeserialized]
    private void Resolve(StreamingContext context)
    {
        ItemEnumType = Items.TryRead(itemType, out ItemType type) ? type : ItemType.coin;
        Count = RemoteCount;
    }
}
