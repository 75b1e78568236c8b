/*
 * Shows and hides the banner. showBanner records the wish and asks for a bid, PresentBanner
 * creates and shows the banner once the loader calls back, and ShowCloseStrip adds the close area
 * on the main thread. The wish can lapse between these steps, so each later one tests
 * IsBannerWanted again.
 */
using Tovik.Game.App.Popups;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Startup;
using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Ads;

// The banner under a running board.
public sealed partial class adsManager
{
    private const int MovesBeforeBanner = 10;

    private static readonly Color bannerBackgroundColor = Theme.Night;

    /// <summary>
    /// Whether a banner is wanted, not whether one is visible: it is set before the bid and cleared
    /// by hideBanner.
    /// </summary>
    private bool bannerLastStatus;
    private string bannerLastPlacement = "";

    private bool IsBannerWanted => bannerLastStatus && gsm.CurrentState == GameState.Playing;

    public void showBanner(string placement)
    {
        bool isUpAlready = bannerLastStatus && bannerLastPlacement == placement;
        if (IsAdFreeTime || !Core.bannerShow || isUpAlready || Core.NoAds)
            return;
        // The ninth move still returns here; the tenth lets the banner through. Nothing is
        // recorded before this point, so a later call can try again.
        if (Core.MoveCountInCurrentGame < MovesBeforeBanner)
            return;
        bannerLastStatus = true;
        bannerLastPlacement = placement;
        LoadBanner(placement);
    }

    public void hideBanner()
    {
        Ui.Find(UIType.BannerCloseArea)?.Hide();
        bannerLastStatus = false;
        Mediation.HideBanner(AdUnits.Banner);
    }

    private void LoadBanner(string placement) =>
        AdLoader.AfterBid(AdUnits.Banner, AdUnits.BannerSlot, () => PresentBanner(placement));

    private void PresentBanner(string placement)
    {
        // Created even if no longer wanted; only the showing depends on the wish.
        Mediation.CreateBanner(AdUnits.Banner, bannerBackgroundColor, placement);
        if (!IsBannerWanted)
            return;
        Mediation.ShowBanner(AdUnits.Banner);
        MainThreadDispatcher.Instance.DoInMainThread(ShowCloseStrip);
    }

    private void ShowCloseStrip()
    {
        if (!IsBannerWanted)
            return;
        Ui.Find(UIType.BannerCloseArea)?.Show();
        Ui.Find<BannerClosePanelUIController>()?.SetSizeOfBanner(Mediation.BannerHeight);
    }
}
