using Tovik.Game.Shop;
using Tovik.Game.Shop.Buttons;
using static Tovik.Game.Shop.IAPManagerV2;

namespace Tovik.Tests.Game.Shop;

public sealed class PurchaseButtonGroupTests
{
    /// <summary>
    /// A seller that asks for it (the chef's treasure) says so while the catalogue loads, holds the price back a while
    /// after it is ready, and names a price that the store left empty.
    /// </summary>
    [Fact]
    public void ALoadingGroupWaitsItsDelayAfterTheCatalogueAndNamesAnEmptyPrice()
    {
        using var world = new TestWorld();
        world.Scene.Host(new InventoryManager());
        world.Scene.Host(new IAPManagerV2());
        var group = world.Scene.Add(
            new PurchaseButtonGroup
            {
                LoadingText = "LOADING",
                EmptyPriceText = "Free",
                ReadyDelay = 2,
            }
        );
        group.SetButton("pack");
        Assert.Equal(["LOADING"], Shown(group));

        IAPManagerV2.Instance.InitializePurchasing(
            [new StoreProduct("store.pack", ProductType.Consumable, "", 0)],
            [new LocalProduct { productId = "pack", bundleId = "store.pack" }]
        );
        world.Wait(1.5f);
        Assert.Equal(["LOADING"], Shown(group));
        world.Wait(1);
        Assert.Equal(["Free"], Shown(group));
        Assert.True(group.FindAll<Button>().Single(button => button.Active).Interactable);
    }

    private static IEnumerable<string> Shown(PurchaseButtonGroup group) =>
        group.FindAll<TextButton>().Where(button => button.Active).Select(button => button.Label.Text);
}
