using Tovik.Game.App.Screens;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Game.Shop;

// Obtaining a pack. There is no billing: a price button grants at once.
public sealed partial class IAPManagerV2
{
    /// <summary>The end of the interstitial pause, in seconds since 1970.</summary>
    private const string DISABLE_INTERSTITIALS_KEY = "disableInterstitialsAt";

    /// <summary>Tells the buyer whose success popup is open. A purchase made meanwhile does not replace it.</summary>
    private Action? tellBuyer;

    /// <summary>
    /// Raised in the frame that grants a pack, before any popup: a feature that pays a pack out itself books the payout
    /// here, so that it is saved with the purchase.
    /// </summary>
    public event Action<LocalProduct>? Granted;

    /// <summary>
    /// Raised once a paid pack's confirmation is up, also when it was up already: the offer that sold the pack has done
    /// its work and goes.
    /// </summary>
    public event Action? SuccessShown;

    /// <param name="record">None for a free or ad-paid claim.</param>
    public delegate void Obtained(PurchaseRecord? record, ItemWithCount[] items);

    /// <summary>Whether the pause that follows a paid pack is running.</summary>
    public bool InterstitialsDisabled() =>
        Saves.InterRemove.Data.active && StoredSettings.GetLong(DISABLE_INTERSTITIALS_KEY) > Clock.EpochSeconds;

    public void Purchase(
        LocalProduct localProduct,
        Obtained? onPurchased = null,
        IReadOnlyList<ItemWithCount>? dynamicRewards = null
    ) => Purchase(localProduct.bundleId, localProduct.productId, onPurchased, dynamicRewards);

    /// <param name="onPurchased">Runs when the success popup closes.</param>
    /// <param name="dynamicRewards">With at least one line, it replaces the pack's contents this once.</param>
    /// <param name="payout">
    /// What the buyer pays out itself for the pack, run in the frame that grants it, so that it is saved with the
    /// purchase even if the game is killed before the popup closes.
    /// </param>
    public void Purchase(
        string bundleId,
        string productId,
        Obtained? onPurchased = null,
        IReadOnlyList<ItemWithCount>? dynamicRewards = null,
        Action? payout = null
    )
    {
        if (!isInitialized || Grant(productId, dynamicRewards) is not { } pack)
            return;
        payout?.Invoke();
        var record = new PurchaseRecord($"{bundleId}-{Clock.UtcNow.Ticks}");
        ItemWithCount? gift = GiveFirstTimePurchaseGift();
        ShowIAPSuccessPopUp(pack, gift, () => InvokeOnPurchased(onPurchased, record, pack));
        DisableIntersForAWhile();
    }

    /// <summary>A free or ad-paid pack: no popup, no gift and no interstitial pause.</summary>
    public void PurchaseFree(
        string productId,
        Obtained? onPurchased = null,
        IReadOnlyList<ItemWithCount>? dynamicRewards = null
    )
    {
        if (Grant(productId, dynamicRewards) is { } pack)
            InvokeOnPurchased(onPurchased, null, pack);
    }

    /// <summary>Some packs are paid out by their buyer, who must hear of them even if the popup is never closed.</summary>
    protected override void OnAppQuit() => TellBuyer();

    /// <returns>The pack as it was granted, or none when there is no such pack.</returns>
    private LocalProduct? Grant(string productId, IReadOnlyList<ItemWithCount>? dynamicRewards)
    {
        if (GetLocalProduct(productId) is not { } pack)
        {
            Log.Warning($"In-App Purchasing local product not found. local product id : {productId} ");
            return null;
        }
        if (dynamicRewards is { Count: > 0 })
            pack = pack with { rewards = dynamicRewards, giveRewardsOnlyRestore = false };
        pack.Purchase();
        Granted?.Invoke(pack);
        return pack;
    }

    /// <param name="gift">The gift cake that came with this pack, shown with the pack's own lines.</param>
    private void ShowIAPSuccessPopUp(LocalProduct pack, ItemWithCount? gift, Action tell)
    {
        if (Ui.Find<IAPSuccessUiController>() is not { Status: false } popup)
        {
            tell();
            SuccessShown?.Invoke();
            return;
        }
        tellBuyer = tell;
        popup.OnHide += OnPopupHidden;
        FeedbackController.Instance.IAPCompleted.PlayFeedbacks();
        // The contents come first: their coins are held back from the popup's counter as it appears.
        IEnumerable<ItemWithCount> granted = pack.giveRewardsOnlyRestore ? [] : pack.rewards;
        popup.SetContents([.. granted, .. gift is null ? Array.Empty<ItemWithCount>() : [gift]]);
        popup.Show();
        popup.SetProductText(pack.title);
        SuccessShown?.Invoke();
    }

    private void OnPopupHidden()
    {
        Ui.Get(UIType.IAPSuccessUI).OnHide -= OnPopupHidden;
        TellBuyer();
    }

    private void TellBuyer()
    {
        Action? tell = tellBuyer;
        tellBuyer = null;
        tell?.Invoke();
    }

    private void InvokeOnPurchased(Obtained? onPurchased, PurchaseRecord? record, LocalProduct pack)
    {
        OnPurchased?.Invoke();
        onPurchased?.Invoke(record, [.. pack.rewards]);
    }

    /// <returns>The cake as a reward line when this purchase brought it, else none.</returns>
    private static ItemWithCount? GiveFirstTimePurchaseGift()
    {
        if (
            LiveOpsManager.Existing?.GetFirstPurchaseGift() is not { } gift
            || CakeManager.Instance.AnyUnlocked([gift.CakeId])
        )
            return null;
        CakeManager.Instance.UnlockCakesById([gift.CakeId]);
        return new ItemWithCount(ItemType.Cake, 1, gift.CakeId);
    }

    private static void DisableIntersForAWhile() =>
        StoredSettings.Set(
            DISABLE_INTERSTITIALS_KEY,
            Clock.EpochSeconds + (long)Saves.InterRemove.Data.disableDuration * TimeHelper.SecondsPerHour
        );
}
