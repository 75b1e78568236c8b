namespace Tovik.Game.Data.Models.Gifts;

/// <summary>The loots that one day of the gift calendar may pay.</summary>
public sealed class DayRewards
{
    public List<ChestLoots> rewards = [];
    public int chestType;
}

public sealed class ChestLoots
{
    public List<RemoteRewards> items = [];
}

public sealed class RemoteRewards
{
    public ItemType itemType;
    public int reward;
}
