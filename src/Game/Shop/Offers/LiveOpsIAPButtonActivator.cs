using Tovik.Game.App.State;
using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Game.Shop.Offers;

/// <summary>The live offers' buttons of one place: one for each offer that asks for a button there, best first.</summary>
public sealed class LiveOpsIAPButtonActivator : Column
{
    private readonly FloatingButtonPlacement floatingButtonPlacement;

    /// <summary>Between buttons that show no countdown, as in a game.</summary>
    private const float BareSpacing = 16;

    /// <summary>Between a countdown and the next offer's picture, so that the two read apart.</summary>
    private const float TimerClearance = 12;

    public LiveOpsIAPButtonActivator(FloatingButtonPlacement placement)
    {
        floatingButtonPlacement = placement;
        Spacing = ShowsTitles ? LiveOpsIAPButtonUI.TimerReach + TimerClearance : BareSpacing;
    }

    /// <summary>A game's rail shows the pictures alone; elsewhere each carries its countdown or title beneath.</summary>
    private bool ShowsTitles => floatingButtonPlacement != FloatingButtonPlacement.InGameNormalMode;

    private static LiveOpsOffersHolder Holder => LiveOpsManager.Instance.OffersHolder;

    public void RefreshUI()
    {
        DestroyChildren();
        if (
            !Outside.Network.IsOnline
            || LiveOpsManager.Existing is not { IsInitialized: true, lastOfferPlacement: not null }
        )
            return;
        if (!ModeProfile.Current.ShowsOfferButtons)
        {
            if (ModeProfile.Current.Mode == GameMode.SummerEvent)
                Log.Info("Summer Event is active, not showing floating button");
            return;
        }
        HashSet<string> shown = [];
        foreach (ActiveOffer offer in Holder.GetOffersButtons())
        {
            if (!Holder.FloatButtonSpritesPreload.IsAllSpritesLoaded)
                continue;
            if (!IAPManagerV2.Instance.IsInitialized())
            {
                IAPManagerV2.Instance.OnStoreInitialized += RefreshUI;
                return;
            }
            string product = offer.StoreItem.Price?.Product?.ProductId ?? offer.StoreItem.ProductId;
            if (!IsHere(offer.StoreItem.OfferUI!) || !shown.Add(product))
                continue;
            Add(new LiveOpsIAPButtonUI(offer, forceDisableTitle: !ShowsTitles, onRailTile: !ShowsTitles));
        }
    }

    protected override void OnEnabled()
    {
        RefreshUI();
        Holder.OnOffersUpdated += RefreshUI;
        Holder.FloatButtonSpritesPreload.OnAllSpritesLoaded += RefreshUI;
    }

    protected override void OnDisabled()
    {
        Holder.OnOffersUpdated -= RefreshUI;
        Holder.FloatButtonSpritesPreload.OnAllSpritesLoaded -= RefreshUI;
    }

    private bool IsHere(MyOfferUI look) =>
        (look.DisplayFloatingButton && look.FloatingButtonPlacement == floatingButtonPlacement)
        || (look.DisplayFloatingButton2 && look.FloatingButtonPlacement2 == floatingButtonPlacement);
}
