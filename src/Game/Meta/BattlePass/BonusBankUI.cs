/*
 * Stages the bank's opening as a chain in which each step starts the next: the safe drops, the
 * button appears, a click shakes the safe, and the reward screen takes over. BonusBank.Open has
 * already marked the bank claimed and booked the payout before showing this screen, so nothing
 * here decides whether the player may have it. Continuing from the rewards comes back to
 * ContinueButton, which ends the track.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>The bank's own screen: the safe drops in, the player opens it, and the reward screen pays what it held.</summary>
public sealed class BonusBankUI : PopupScreen
{
    private const float DropSeconds = 0.6f;
    private const float DropHeight = 900;
    private const float OpenSeconds = 0.8f;

    private readonly Widget safe;
    private readonly TextButton openButton;
    private readonly Icon finger = new("backhand-index-pointing-up", 140);

    public BonusBankUI()
        : base(UIType.BonusBank)
    {
        safe = new Widget(new Showcase(new Image(BonusBank.SafeIcon, 420), 640)) { Width = 640, Height = 640 };
        openButton = new TextButton("Open", Tone.Green, OpenButtonClick) { Width = 420, Name = "Open" };
        Content.With(
            new TitleRibbon("Bonus Bank").At(Anchors.Centre, 0, -560),
            safe.At(Anchors.Centre, 0, -60),
            openButton.At(Anchors.Centre, 0, 420),
            finger.At(Anchors.Centre, 170, 520)
        );
    }

    public override PlayPause Pauses => PlayPause.StopsOnMenu;

    /// <summary>
    /// Unsettled during both the drop and the opening shake, as both tween the safe.
    /// </summary>
    public override bool IsSettled => base.IsSettled && !safe.IsTweening;

    private static BattlePassData Track => BattlePasManager.Instance.activeBattlePassData;

    protected override void OnShown() => DropSafe();

    private void DropSafe()
    {
        ControlOpenButton(false);
        // A tween left from an earlier showing would fight the new drop over the safe's position.
        safe.KillTweens();
        safe.LocalPosition = new(0, -DropHeight, 0);
        safe.LocalMoveYTo(0, DropSeconds)
            .Eased(Ease.OutBounce)
            .Then(() =>
            {
                FeedbackController.Instance.ChestDropFeedback.PlayFeedbacks();
                ControlOpenButton(true);
            });
    }

    private void OpenButtonClick()
    {
        // Hidden before the shake, so a second click cannot start a second reveal.
        ControlOpenButton(false);
        FeedbackController.Instance.ChestOpenFeedback.PlayFeedbacks();
        safe.ShakeRotation(new Vector3(0, 0, 12), OpenSeconds).Then(ShowRewards);
    }

    private void ShowRewards()
    {
        RewardUi rewards = Ui.Get<RewardUi>();
        rewards.RvWatched = true;
        rewards.SetEvent(BonusBank.Placement, ContinueButton, null);
        rewards.SetLoots(BonusBank.Opening(Track));
        rewards.Show();
    }

    private void ContinueButton()
    {
        // Hidden first, because Finish may show the unclaimed rewards screen next.
        Hide();
        BonusBank.Finish(Track);
    }

    private void ControlOpenButton(bool shown)
    {
        // An unchanged state returns early, so the finger's punch plays only when the button goes
        // from hidden to shown.
        if (openButton.Active == shown)
            return;
        openButton.Active = finger.Active = shown;
        if (!shown)
            return;
        finger.KillTweens();
        // A punch killed midway can leave the finger at an odd scale.
        finger.SetScale(1);
        finger.PunchScale(0.2f, 0.25f, vibrato: 10);
    }
}
