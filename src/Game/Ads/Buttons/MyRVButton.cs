namespace Tovik.Game.Ads.Buttons;

/// <summary>
/// The rewarded-video button. It shows a ticket while the player holds one, and cannot be pressed while there is neither
/// a ticket nor a video. A screen that makes the request itself assigns <see cref="Button.Clicked"/>.
/// Asking for a video makes no click of its own, for most screens answer the press with the video alone; those that
/// click first turn <see cref="GameButton.Silent"/> off.
/// </summary>
public class MyRVButton : TextButton
{
    private readonly RVButtonController look;

    public MyRVButton(
        string text,
        string placement = "event_ticket",
        Action? onSuccess = null,
        Tone? tone = null,
        float height = 144
    )
        : base(text, tone ?? Tone.Purple, null, Theme.Icon("video"), height)
    {
        Placement = placement;
        OnSuccess = onSuccess;
        Clicked = showRwAds;
        Silent = true;
        look = RVButtonController.AttachTo(this, height);
        look.Refreshed += FollowLoading;
    }

    public string Placement { get; set; }
    public Action? OnSuccess { get; set; }

    public RewardedState getState() => RVButtonController.State;

    public bool canUseSkipTicket() => getState() == RewardedState.Ticket;

    public void refreshState() => look.CheckIfSkipTicketAvailable();

    public void showRwAds()
    {
        if (getState() != RewardedState.Loading)
            adsManager.Instance.showRewarded(Placement, 1, rewarded_OnAdReceivedRewardEvent);
    }

    private void rewarded_OnAdReceivedRewardEvent()
    {
        OnSuccess?.Invoke();
        refreshState();
    }

    /// <summary>The face takes the pointer while loading, which leaves the button's own switch to its screen.</summary>
    private void FollowLoading()
    {
        bool isLoading = getState() == RewardedState.Loading;
        Face.BlocksPointer = isLoading;
        Face.Interactable = !isLoading;
        Face.Greyness = isLoading ? 1 : 0;
    }
}
