using Tovik.Game.Services.LiveOps;

namespace Tovik.Game.Shop.LiveOps;

/// <summary>The active offers, and which of them may open as a popup or show as a floating button.</summary>
public sealed class LiveOpsOffersHolder
{
    private static readonly string[] WelcomePackNames = ["welcome pack 1", "welcome pack 2", "welcome pack 3"];

    private ActiveOffer[] activeOffers = [];

    public event Action? OnOffersUpdated;

    public LiveOpsSpritesPreload FloatButtonSpritesPreload { get; } = new();
    public LiveOpsSpritesPreload WindowOfferSpritesPreload { get; } = new();
    public IReadOnlyList<OfferGroup> activeOfferGroups { get; private set; } = [];

    /// <summary>Of several welcome packs only the first is kept.</summary>
    public void UpdateOffers(IReadOnlyList<ActiveOffer> offers, IReadOnlyList<OfferGroup> offerGroups)
    {
        activeOffers = [.. offers.Except(offers.Where(IsWelcomePack).Skip(1))];
        activeOfferGroups = [.. offerGroups];
        IEnumerable<MyStoreItem> items = activeOffers
            .Select(offer => offer.StoreItem)
            .Concat(offerGroups.SelectMany(group => group.StoreItems));
        foreach (MyStoreItem item in items)
            PreloadPictures(item.OfferUI);
        OnOffersUpdated?.Invoke();
    }

    /// <summary>Best first.</summary>
    public ActiveOffer[] GetOfferPopUps(OfferPlacement placement) =>
        Best(look => look.DisplayOfferWindow && look.Placement == placement);

    /// <summary>Best first, wherever their buttons belong.</summary>
    public ActiveOffer[] GetOffersButtons() => Best(look => look.DisplayFloatingButton);

    /// <summary>Has the client fetch a picture, so that it is at hand when a screen asks for it.</summary>
    public void LoadSprite(string picture) => Outside.LiveOps.LoadPicture(picture, _ => { });

    private ActiveOffer[] Best(Func<MyOfferUI, bool> fits) =>
        [
            .. activeOffers
                .Where(offer => !IAPManagerV2.Instance.IsPurchased(offer.StoreItem.ProductId))
                .Where(offer => offer.StoreItem.OfferUI is { } look && fits(look))
                .OrderBy(offer => offer.StoreItem.OfferUI?.Priority),
        ];

    private static bool IsWelcomePack(ActiveOffer offer) =>
        WelcomePackNames.Any(name => offer.GameOffer.Name?.Contains(name, StringComparison.OrdinalIgnoreCase) == true);

    private void PreloadPictures(MyOfferUI? look)
    {
        if (look is { DisplayFloatingButton: true })
            FloatButtonSpritesPreload.PreloadAndTrack(look.Image, look.FloatingButtonImage);
        if (look is { DisplayOfferWindow: true })
            WindowOfferSpritesPreload.PreloadAndTrack([look.Image]);
    }
}
