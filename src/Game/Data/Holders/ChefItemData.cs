using Tovik.Game.Shop;

namespace Tovik.Game.Data.Holders;

/// <summary>One offer of the chef's treasure.</summary>
public sealed class ChefItemData : BaseGameData<ChefItem>
{
    public TimeData timeData => field ??= OwnTimer("Time", 4 * TimeHelper.SecondsPerHour);

    public IAPManagerV2.LocalProduct? localProduct { get; private set; }

    public void SetIAPProduct(string packId) => localProduct = IAPManagerV2.Instance.GetLocalProduct(packId);
}
