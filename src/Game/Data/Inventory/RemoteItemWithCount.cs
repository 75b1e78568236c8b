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

    public void ChangeItem(ItemType itemType, int count)
    {
        ItemEnumType = itemType;
        Count = count;
        this.itemType = itemType.ToString();
    }

    [OnDeserialized]
    private void Resolve(StreamingContext context)
    {
        ItemEnumType = Items.TryRead(itemType, out ItemType type) ? type : ItemType.coin;
        Count = RemoteCount;
    }
}
