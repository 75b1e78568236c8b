namespace Tovik.Game.Shop.Buttons;

/// <summary>
/// The button under every pack in the game. Given a product id it shows the form that the pack needs: price, sale,
/// free or video. For a pack that cannot be sold it shows nothing.
/// </summary>
public sealed class PurchaseButtonGroup : Widget
{
    private readonly PurchaseButton purchaseButton;
    private readonly PurchaseSaleButton purchaseSaleButton;
    private readonly PurchaseFreeButton purchaseFreeButton;
    private readonly PurchaseWithRVButton purchaseWithRVButton;
    private readonly TextButton loadingButton;
    private IAPManagerV2.Obtained? onPurchased;
    private IReadOnlyList<ItemWithCount>? rewards;

    public PurchaseButtonGroup(float width = 360, float height = 130)
    {
        (Width, Height) = (width, height);
        purchaseButton = Add(new PurchaseButton(height).Stretched());
        purchaseSaleButton = Add(new PurchaseSaleButton(height).Stretched());
        purchaseFreeButton = Add(new PurchaseFreeButton(height).Stretched());
        purchaseWithRVButton = Add(new PurchaseWithRVButton(height).Stretched());
        loadingButton = Add(
            new TextButton("...", Tone.Muted, null, height: height) { Interactable = false }.Stretched()
        );
        ShowOnly(loadingButton);
    }

    /// <summary>Always shows the plain price, even for a pack on sale.</summary>
    public bool textButton { get; init; }

    /// <summary>What the button says while the catalogue is not ready.</summary>
    public string LoadingText
    {
        get => loadingButton.Label.Text;
        init => loadingButton.Label.Text = value;
    }

    /// <summary>What a paid pack's button says when the store gives its price as an empty text.</summary>
    public string EmptyPriceText { get; init; } = "";

    /// <summary>How long the button goes on loading after the catalogue became ready, when it had to wait for it.</summary>
    public float ReadyDelay { get; init; }
    public string productId { get; private set; } = "";
    public TextButton MainBtn => purchaseButton;

    /// <param name="onPurchased">Runs for a paid or a free pack, but not for one paid with videos.</param>
    public void SetButton(string productId, Action? onPurchased = null) =>
        SetButton(productId, (_, _) => onPurchased?.Invoke(), rewards: null);

    /// <summary>A pack whose contents the seller decides: <paramref name="rewards"/> replace them this once.</summary>
    /// <param name="onPurchased">Told of the purchase and of the lines granted.</param>
    public void SetButton(string productId, IAPManagerV2.Obtained onPurchased, IReadOnlyList<ItemWithCount>? rewards)
    {
        this.productId = productId;
        this.onPurchased = onPurchased;
        this.rewards = rewards;
        ShowOnly(loadingButton);
        IAPManagerV2.Instance.WhenInitialized(IAPManagerV2.Instance.IsInitialized() ? SetButtons : SetButtonsOnceReady);
    }

    private void SetButtonsOnceReady() => After(ReadyDelay, SetButtons);

    private void SetButtons()
    {
        IAPManagerV2.LocalProduct? pack = IAPManagerV2.Instance.GetLocalProduct(productId);
        if (pack is { isFree: true })
            ShowOnly(purchaseFreeButton).SetProduct(productId, pack.refill, () => onPurchased?.Invoke(null, []));
        else if (pack is { adsCount: > 0 })
            ShowOnly(purchaseWithRVButton).SetProduct(productId, pack.adsCount, pack.refill);
        else if (pack is null || IAPManagerV2.Instance.GetStoreProduct(pack.bundleId) is null)
        {
            Log.Warning($"The pack \"{productId}\" cannot be sold: the catalogue lacks it or its price.");
            loadingButton.Active = false;
        }
        else if (pack.discount > 0 && !textButton)
            ShowOnly(purchaseSaleButton).SetProduct(pack.bundleId, productId, pack.discount, onPurchased, rewards);
        else
            ShowOnly(purchaseButton).SetProduct(pack.bundleId, productId, onPurchased, rewards, EmptyPriceText);
    }

    private T ShowOnly<T>(T form)
        where T : Widget
    {
        foreach (SceneObject child in Children)
            child.Active = child == form;
        return form;
    }
}
