using Tovik.Game.Ads;
using Tovik.Game.App.Screens;
using Tovik.Game.Services.HouseAds;

namespace Tovik.Playtest;

public sealed partial class Playtester
{
    /// <summary>The ad mediation's stand-in, to see what it shows or to make it fail.</summary>
    public HouseAdMediation Ads => (HouseAdMediation)Outside.Mediation;

    public bool IsAdShowing => Ads.Showing is not null;

    /// <summary>Sits through the ad that is on or about to come, or through the skip ticket spent in its place.</summary>
    public void WatchAd()
    {
        WaitUntil(() => IsAdShowing || Ui.IsShown(UIType.SkipTicketUseUI), "an ad");
        if (!IsAdShowing)
            Wait(adsManager.SKIP_ANIM_DELAY);
        else if (Ads.Showing?.Unit.Format != AdFormat.Rewarded)
            TapWhenReady("Close");
        WaitUntil(() => !IsAdShowing, "the ad to end");
        Step(2);
    }
}
