using Tovik.Game.App.Popups;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop.LiveOps;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Shop.Offers;

/// <summary>
/// Opens the best live offer of the player's place by itself, once per place and run while it stays among that place's
/// offers, after the start-up popups; and any offer at once when its button is tapped.
/// </summary>
public sealed class LiveOpsIAPPopUpActivator
    : Singleton<LiveOpsIAPPopUpActivator>,
        PopupActivatorFlowController.IPopupActivator
{
    private const float FreeCheckSeconds = 0.5f;
    private const float TransitionCheckSeconds = 0.1f;

    private readonly Dictionary<OfferPlacement, List<int>> showedOfferIds = [];
    private Routine? refresh;

    public int Order => 1;

    private static LiveOpsOffersHolder Holder => LiveOpsManager.Instance.OffersHolder;
    private static OfferPlacement? Placement => LiveOpsManager.Existing?.lastOfferPlacement;
    private static bool IsStoppedOrPlaying => gsm.CurrentState is GameState.Stopped or GameState.Playing;

    public bool CanOpen() =>
        Placement is not null && Holder.WindowOfferSpritesPreload.IsAllSpritesLoaded && IsStoppedOrPlaying;

    public void Open() => RefreshUI();

    public void RefreshUI()
    {
        refresh?.Stop();
        if (Placement is not null)
            refresh = StartRoutine(Refresh());
    }

    /// <summary>A tap on an offer's button: it opens every time, and is not counted as shown.</summary>
    public void ShowOffer(ActiveOffer? offer)
    {
        if (offer is null || !Holder.WindowOfferSpritesPreload.IsAllSpritesLoaded)
            return;
        if (!IAPManagerV2.Instance.IsInitialized())
        {
            IAPManagerV2.Instance.OnStoreInitialized += RefreshUI;
            return;
        }
        LiveOpsIAPPopUpUI.HideAll();
        if (IsStoppedOrPlaying)
            LiveOpsIAPPopUpUI.For(offer)?.Show(offer, "shop");
    }

    protected override void OnStarted()
    {
        PopupActivatorFlowController.Instance.Register(this);
        Holder.OnOffersUpdated += RefreshUI;
        Holder.WindowOfferSpritesPreload.OnAllSpritesLoaded += RefreshUI;
        IAPManagerV2.Instance.SuccessShown += LiveOpsIAPPopUpUI.HideAll;
    }

    private IEnumerator<Wait> Refresh()
    {
        bool blocked = PopupActivatorFlowController.Instance.AnyOpenableActivatorWithHigherPriority(this);
        do yield return Wait.Seconds(FreeCheckSeconds);
        while (UIInitializer.Instance.AnyPopUpActive());
        while (Ui.IsShown(UIType.TransitionUI))
            yield return Wait.Seconds(TransitionCheckSeconds);
        if (Placement is not { } placement || Ui.IsShown(UIType.BattlePass) || Ui.IsShown(UIType.SummerEventMap))
            yield break;
        if (Waiting(placement) is not { } next)
            yield break;
        if (!Holder.WindowOfferSpritesPreload.IsAllSpritesLoaded)
            yield break;
        if (!IAPManagerV2.Instance.IsInitialized())
        {
            IAPManagerV2.Instance.OnStoreInitialized += RefreshUI;
            yield break;
        }
        LiveOpsIAPPopUpUI.HideAll();
        if (!IsStoppedOrPlaying || blocked || LiveOpsIAPPopUpUI.For(next) is not { } popup)
            yield break;
        popup.Show(next, "popup");
        showedOfferIds[placement].Add(next.GameOffer.Id);
    }

    /// <summary>The best offer of the place that has not opened there by itself, forgetting those that left it.</summary>
    private ActiveOffer? Waiting(OfferPlacement placement)
    {
        ActiveOffer[] candidates = Holder.GetOfferPopUps(placement);
        List<int> shown = showedOfferIds.TryGetValue(placement, out var ids) ? ids : showedOfferIds[placement] = [];
        shown.RemoveAll(id => !candidates.Any(offer => offer.GameOffer.Id == id));
        return candidates.FirstOrDefault(offer => !shown.Contains(offer.GameOffer.Id));
    }
}
