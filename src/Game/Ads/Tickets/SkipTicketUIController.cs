/*
 * Plays a short animation that closes itself. The constructor builds the ticket with a stamp
 * pinned over it, and PlayEntrance resets both and schedules the turn, the stamp and the fade,
 * whose end hides the popup.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Game.Ads.Tickets;

/// <summary>A ticket flies in, is stamped and leaves, in place of the video that it paid for.</summary>
public sealed class SkipTicketUIController : PopupScreen
{
    /// <summary>
    /// The whole run, fade included. It stays below adsManager.SKIP_ANIM_DELAY, 2 seconds, so the
    /// popup is due to be gone when the reward is paid.
    /// </summary>
    private const float ShownSeconds = 1.85f;
    private const float StampAt = 0.6f;
    private const float LeaveSeconds = 0.25f;

    private readonly Icon ticket = new("ticket", 520);
    private readonly Panel stamp = new(Tone.Green, new Image(GlyphArt.Check.On(Tone.Green), 110));

    public SkipTicketUIController()
        : base(UIType.SkipTicketUseUI, ScreenLayer.Overlay) =>
        Content.Add(
            new Column(
                new TitleRibbon("Ad Skipped!"),
                new Showcase(ticket, 640).With(stamp.Pinned(Anchors.Centre, 190, 130)),
                new Caption("Skip ticket used", 64)
            )
        );

    public override bool IsSettled => false;

    protected override void PlayEntrance()
    {
        // The last showing faded this to 0.
        Alpha = 1;
        UIHelper.ContentAnimationFast(Backdrop, Content);
        ticket.LocalAngles = new Vector3(0, 0, -80);
        ticket.RotateTo(new Vector3(0, 0, -10), StampAt).Eased(Ease.OutBack);
        stamp.SetScale(0);
        // Lands as the ticket's turn ends, at 0.6 seconds.
        stamp.ScaleTo(1, 0.25f).Eased(Ease.OutBack).Delayed(StampAt).OnStart(Stamp);
        // The fade starts at 1.85 - 0.25 = 1.6 seconds.
        this.FadeTo(0, LeaveSeconds).Delayed(ShownSeconds - LeaveSeconds).Then(Hide);
    }

    private void Stamp()
    {
        FeedbackController.Instance.ChestRewardFeedback.PlayFeedbacks();
        ticket.Bump(0.15f, 0.3f);
        ParticleWidget.Spawn(Celebrations.Confetti, Content);
    }
}
