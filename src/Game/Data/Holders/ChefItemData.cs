namespace Tovik.Game.Data.Holders;

/// <summary>One offer of the chef's treasure.</summary>
public sealed class ChefItemData : BaseGameData<ChefItem>
{
    public TimeData timeData => field ??= OwnTimer("Time", 4 * TimeHelper.SecondsPerHour);

    // WIRE(shop): field `localProduct`, and SetIAPProduct(string packId) setting it to the shop's local record of that pack
}
