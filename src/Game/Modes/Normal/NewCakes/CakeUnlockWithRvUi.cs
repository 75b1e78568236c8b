/*
 * Offers a video towards a cake and shows how many have been counted. SetSettings fills in the
 * icon, name and count, and has to be called again for a new count to show. A watched video is
 * passed to RvCakeUnlockManager, which does the counting.
 */
using Tovik.Game.Ads.Buttons;
using Tovik.Game.Ads.Tickets;
using Tovik.Game.App.Screens;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Modes.Normal.NewCakes;

/// <summary>Asks for the next video towards the video cake.</summary>
public sealed class CakeUnlockWithRvUi : PopupScreen
{
    private readonly Image cakeIcon = new(null, 420);
    private readonly Heading cakeName = new("", 68);
    private readonly ProgressBar counter = new(560, 72);
    private readonly SkipTicketInfoController skipTickets = new();
    private readonly MyRVButton rvButton = new("Watch", "cake_unlock_withRv", () =>
        RvCakeUnlockManager.Instance.GiveRvReward()
    )
    {
        Width = 480,
        Silent = false,
    };

    public CakeUnlockWithRvUi()
        : base(UIType.CakeUnlockWithRv)
    {
        OnBackdropTap(Hide);
        Popup(
            "Free Cake",
            Hide,
            new Showcase(cakeIcon, 420),
            cakeName,
            new Paragraph("Every video bakes a few more slices. Finish the cake to keep it!"),
            counter,
            rvButton
        );
        Content.Add(skipTickets.At(Anchors.Bottom, 0, -110));
    }

    public void SetSettings(CakeScriptableObject cake, int current, int max)
    {
        cakeIcon.Art = cake.Icon;
        cakeName.Text = cake.PieName.ToUpperInvariant();
        counter.ShowCount(current, max);
    }

    public override PlayPause Pauses => PlayPause.ThenPlay;

    protected override void OnShown()
    {
        // The skip tickets are set up as off while the popup enters, and switched on by OnEntered
        // once it is in place.
        skipTickets.Setup(false);
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        UIHelper.ButtonScaleAnim(rvButton, delayTime: 1);
    }

    protected override void OnEntered() => skipTickets.Setup(true);

    /// <summary>
    /// Ends the pulse that OnShown starts, so it doesn't run on behind a closed popup or meet a
    /// second one at the next opening.
    /// </summary>
    protected override void OnHiding() => rvButton.KillTweens();
}
