/*
 * Plays the opening of one chest as a timed routine: the slot's icon shakes, a copy flies to the
 * centre, the large picture takes over, and the overlay closes itself. The caller must run
 * ChestOpen to its end before it books the chest. SetIcon brings in the dimmer and the
 * announcement, and EndPunch follows when their animation ends.
 */
namespace Tovik.Game.Modes.DailyChallenge.Screens;

/// <summary>Carries an earned chest from the track to the middle of the screen, and announces it there.</summary>
public sealed class CalendarGiftUi : Widget
{
    private const float ShakeWait = 0.15f;
    private const float FlightSeconds = 0.65f;
    private const float FlightWait = 0.5f;
    private const float HandOverWait = 0.15f;
    private const float ShownSeconds = 1.5f;

    private readonly Dimmer background = new();
    private readonly Image giftImage = new(null, 460);
    private readonly Image flyingChest = new(null, 140);
    private readonly Widget content;

    public CalendarGiftUi()
    {
        Stretch = Axes.Both;
        BlocksPointer = true;
        Active = false;
        content = new Widget(
            new Showcase(giftImage, 760),
            new ParticleWidget(Celebrations.Twinkles),
            new TitleRibbon("Chest Unlocked!", width: 740).At(Anchors.Centre, 0, -460)
        ).Stretched();
        this.With(background, flyingChest, content);
    }

    /// <param name="onLeft">Runs as the chest leaves its slot.</param>
    public IEnumerator<Wait> ChestOpen(ChestSlot slot, Action onLeft)
    {
        // An earlier run may have been stopped halfway, so each part is put back to hidden before
        // anything moves.
        Active = true;
        background.Active = false;
        content.Active = false;
        flyingChest.Active = false;
        slot.chestIcon.Bump(0.5f, 0.2f, vibrato: 10).Then(onLeft);
        yield return Wait.Seconds(ShakeWait);

        flyingChest.Art = slot.chestSO.Icon;
        flyingChest.Active = true;
        flyingChest.LocalScale = Vector3.One;
        flyingChest.Position = slot.chestIcon.Position;
        flyingChest.LocalMoveTo(Vector3.Zero, FlightSeconds);
        flyingChest.ScaleTo(3, 1);
        // The announcement starts 0.15 seconds before the flight ends. HandOverWait covers the
        // rest, 0.5 + 0.15 = 0.65, so the small chest goes just as it lands.
        yield return Wait.Seconds(FlightWait);

        SetIcon(slot.chestSO.Icon);
        yield return Wait.Seconds(HandOverWait);

        flyingChest.KillTweens();
        flyingChest.Active = false;
        yield return Wait.Seconds(ShownSeconds);
        Dismiss();
    }

    /// <summary>
    /// Only hides the overlay. A routine that is still waiting runs on, so whoever cuts it short
    /// stops the routine first.
    /// </summary>
    public void Dismiss() => Active = false;

    private void SetIcon(Art icon)
    {
        giftImage.Art = icon;
        background.Active = true;
        content.Active = true;
        UIHelper.ContentAnimation(background, content, endAction: EndPunch);
        FeedbackController.Instance.DailyChallengeChestUnlock.PlayFeedbacks();
    }

    private void EndPunch()
    {
        FeedbackController.Instance.ChestRewardFeedback.PlayFeedbacks();
        giftImage.Bump(1 / 3f, 0.15f).Eased(Ease.InOutCubic);
    }
}
