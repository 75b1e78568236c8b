namespace Tovik.Game.Shop.Buttons;

/// <summary>
/// The price block under every pack in the game. It shows the form that the seller's terms ask for: price, sale,
/// free, video or, for a live offer, coins. A pack that cannot be sold shows nothing.
/// </summary>
public sealed class PurchaseButtonGroup : Widget
{
    private readonly PurchaseButton purchaseButton;
    private readonly PurchaseSaleButton purchaseSaleButton;
    private readonly PurchaseFreeButton purchaseFreeButton;
    private readonly PurchaseWithRVButton purchaseWithRVButton;
    private readonly PurchaseWithCoinsButton purchaseWithCoinsButton;
    private readonly TextButton loadingButton;
    private IAPManagerV2.Obtained? onPurchased;
    private Action? payout;
    private IReadOnlyList<ItemWithCount>? rewards;
    private PackTerms? ownTerms;

    public PurchaseButtonGroup(float width = 360, float height = 130)
    {
        (Width, Height) = (width, height);
        purchaseButton = Add(new PurchaseButton(height).Stretched());
        purchaseSaleButton = Add(new PurchaseSaleButton(height).Stretched());
        purchaseFreeButton = Add(new PurchaseFreeButton(height).Stretched());
        purchaseWithRVButton = Add(new PurchaseWithRVButton(height).Stretched());
        purchaseWithCoinsButton = Add(new PurchaseWithCoinsButton(height).Stretched());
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

    /// <summary>The name of whichever form shows, in place of the forms' own.</summary>
    public string? ButtonName { get; init; }

    public string productId { get; private set; } = "";
    public TextButton MainBtn => purchaseButton;

    /// <param name="onPurchased">Runs for a paid or a free pack, but not for one paid with videos.</param>
    /// <param name="payout">
    /// What the buyer pays out itself for the pack, however it is obtained: run in the frame of the grant, so that it
    /// is saved with it, where a paid pack's <paramref name="onPurchased"/> waits for its thanks to close.
    /// </param>
    public void SetButton(string productId, Action? onPurchased = null, Action? payout = null) =>
        Bind(productId, (_, _) => onPurchased?.Invoke(), rewards: null, terms: null, payout);

    /// <summary>A pack whose contents the seller decides: <paramref name="rewards"/> replace them this once.</summary>
    /// <param name="onPurchased">Told of the purchase and of the lines granted.</param>
    public void SetButton(string productId, IAPManagerV2.Obtained onPurchased, IReadOnlyList<ItemWithCount>? rewards) =>
        Bind(productId, onPurchased, rewards, terms: null, payout: null);

    /// <summary>A pack on the seller's own terms, rather than its catalogue entry's.</summary>
    /// <param name="onObtained">Told of every claim, the videos' included, and of the lines granted.</param>
    public void SetTerms(PackTerms terms, IAPManagerV2.Obtained onObtained) =>
        Bind(terms.ProductId, onObtained, terms.Rewards, terms, payout: null);

    private void Bind(
        string productId,
        IAPManagerV2.Obtained onPurchased,
        IReadOnlyList<ItemWithCount>? rewards,
        PackTerms? terms,
        Action? payout
    )
    {
        this.productId = productId;
        (this.onPurchased, this.rewards, ownTerms, this.payout) = (onPurchased, rewards, terms, payout);
        ShowOnly(loadingButton);
        IAPManagerV2.Instance.WhenInitialized(IAPManagerV2.Instance.IsInitialized() ? SetButtons : SetButtonsOnceReady);
    }

    private void SetButtonsOnceReady() => After(ReadyDelay, SetButtons);

    private void SetButtons()
    {
        IAPManagerV2.LocalProduct? pack = IAPManagerV2.Instance.GetLocalProduct(productId);
        PackTerms? terms = ownTerms ?? (pack is null ? null : PackTerms.Of(pack, rewards));
        if (terms is { IsFree: true })
            ShowOnly(purchaseFreeButton).SetProduct(terms, PaidOut(onPurchased));
        else if (terms is { Videos: > 0 })
            // A shop pack paid with videos tells no one: its caller waits for a price or a free claim.
            ShowOnly(purchaseWithRVButton).SetProduct(terms, PaidOut(ownTerms is null ? null : onPurchased));
        else if (terms is { Coins: > 0 })
            ShowOnly(purchaseWithCoinsButton).SetProduct(terms, PaidOut(onPurchased));
        else if (terms is null || IAPManagerV2.Instance.GetStoreProduct(terms.BundleId) is null)
        {
            Log.Warning($"The pack \"{productId}\" cannot be sold: the catalogue lacks it or its price.");
            loadingButton.Active = false;
        }
        else if (terms.Discount > 0 && !textButton)
            ShowOnly(purchaseSaleButton)
                .SetProduct(terms.BundleId, productId, terms.Discount, onPurchased, rewards, payout);
        else
            ShowOnly(purchaseButton)
                .SetProduct(terms.BundleId, productId, onPurchased, rewards, EmptyPriceText, payout);
        if (ButtonName is { } name)
            foreach (Button form in Children.OfType<Button>())
                form.Name = name;
    }

    /// <summary>A claim without a price tells its callback in the frame of the grant, so the payout goes first.</summary>
    private IAPManagerV2.Obtained? PaidOut(IAPManagerV2.Obtained? told)
    {
        if (payout is not { } pay)
            return told;
        return (record, items) =>
        {
            pay();
            told?.Invoke(record, items);
        };
    }

    private T ShowOnly<T>(T form)
        where T : Widget
    {
        foreach (SceneObject child in Children)
            child.Active = child == form;
        return form;
    }
}
