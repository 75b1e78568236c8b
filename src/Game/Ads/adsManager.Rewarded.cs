using Tovik.Game.Ads.Tickets;
using Tovik.Game.App.Screens;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Game.Ads;

// Rewarded videos, and the skip tickets that stand in for them.
public sealed partial class adsManager
{
    public const float SKIP_ANIM_DELAY = 2;

    private const string RvCountKey = "watchedRvCount";

    private string rewardName = "";
    private Action? rewardReceivedAction;
    private bool isRewardPending;
    private bool isTicketPending;

    public int watchedRvCount { get; private set; }

    /// <summary>Raised for each video that was watched to its end; a skip ticket that stands in for one is not.</summary>
    public event Action? RewardedWatched;

    public bool isRewardedReady() => loaders[AdUnits.Rewarded].IsReady;

    /// <summary>
    /// Runs the action once the video was watched to its end or a skip ticket has paid for it, and never otherwise.
    /// A request made while another is under way is dropped.
    /// </summary>
    /// <returns>Whether a skip ticket was spent.</returns>
    public bool showRewarded(string placement, int amount, Action? rewardReceivedAction)
    {
        if (isRewardPending)
            return false;
        isRewardPending = true;
        adOpened = true;
        rewardName = placement;
        this.rewardReceivedAction = rewardReceivedAction;
        if (!SkipTicketChangeScript.Instance.CanUseSkipTicket())
        {
            Mediation.Show(AdUnits.Rewarded, placement);
            return false;
        }
        SkipTicketChangeScript.Instance.UseSkipTicket();
        isTicketPending = true;
        InputLock.For(SKIP_ANIM_DELAY, PayReward);
        return true;
    }

    /// <summary>A ticket whose reward has not come yet goes back to the player.</summary>
    protected override void OnAppQuit()
    {
        if (isTicketPending)
            SkipTicketChangeScript.Instance.RefundSkipTicket();
    }

    /// <summary>A ticket spent for the reward reaches the disk in the reward's frame, whatever the reward saves.</summary>
    private void PayReward()
    {
        bool byTicket = isTicketPending;
        isTicketPending = false;
        Action? pay = rewardReceivedAction;
        rewardReceivedAction = null;
        isRewardPending = false;
        Log.Guard(pay);
        if (byTicket)
            Saves.Core.SaveData();
    }

    private void OnRewardedDisplayed()
    {
        watchedRvCount = CountWatched(RvCountKey, watchedRvCount);
        AdReports.RewardedShown(rewardName, watchedRvCount);
        SetInterstitialTimer();
    }

    private void OnRewardedAdReceivedRewardEvent(AdInfo ad)
    {
        PayReward();
        RewardedWatched?.Invoke();
        AdReports.RewardCollected(ad, rewardName, watchedRvCount);
        SetInterstitialTimer();
        LiveOpsManager.Existing?.SetPlacement(OfferPlacement.AfterRewarded);
    }
}
