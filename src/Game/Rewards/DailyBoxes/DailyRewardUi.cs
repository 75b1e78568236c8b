/*
 * Shows three boxes, lets one be picked and hands the gift to the shared reward screen. OnShown
 * clears the last visit's state and brings the boxes in; a tap reaches ChestSelected, which sends
 * the other boxes away and runs the opening, and ShowRewards claims the gift when that ends. The
 * choice of box has no effect on the gift, which DailyBoxesGift takes from the table. The reward
 * screen then calls back either to hide this popup or to repeat the gift after a video.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Game.Rewards.DailyBoxes;

/// <summary>
/// Three boxes, one pick a day. Every box holds the same gift, the next level of the boxes' table; the reward screen
/// reveals and grants it, a video gives it once more, and the way out only closes the boxes, with no ad break.
/// </summary>
public sealed class DailyRewardUi : PopupScreen
{
    private const float BoxGap = 0.2f;

    private static readonly Tone[] BoxTones = [Tone.Pink, Tone.Blue, Tone.Purple];

    private readonly DailyRewardChest[] chests;
    private readonly Caption hint = new("Tap a box!", 56);
    private readonly Widget rewardParticles = new Widget().Sized(600);
    private bool isPicked;
    private BoxGift? gift;
    private Routine? running;

    public DailyRewardUi()
        : base(UIType.DailyRewardUi)
    {
        chests = [.. BoxTones.Select((tone, id) => new DailyRewardChest(id, tone, ChestSelected))];
        Content.With(
            new TitleRibbon("Pick a Gift!").At(Anchors.Top, 0, 330),
            new Caption("One box a day. Which one is yours?", 50).At(Anchors.Top, 0, 520),
            new Sunburst(1200, Color.White.WithAlpha(0.35f)).At(Anchors.Centre, 0, 60),
            new Row(chests.Select(chest => new Widget(chest).Sized(300, 300))) { Spacing = 30 }.At(
                Anchors.Centre,
                0,
                60
            ),
            hint.At(Anchors.Centre, 0, 420),
            rewardParticles.At(Anchors.Centre, 0, -200)
        );
    }

    public override PlayPause Pauses => PlayPause.OnMenuOrBoard;

    /// <summary>
    /// The screen counts as unsettled while the boxes come in or the picked one opens.
    /// </summary>
    public override bool IsSettled => base.IsSettled && running?.IsRunning != true;

    public override bool CanOpen() => DailyBoxesGift.CanOpen();

    protected override void PlayEntrance() => UIHelper.ContentAnimation(Backdrop, Content, alpha: BackdropAlpha);

    /// <summary>Dark enough for the boxes to glow on any page behind them.</summary>
    private const float BackdropAlpha = 0.93f;

    protected override void OnShown()
    {
        isPicked = false;
        gift = null;
        Content.Active = hint.Active = true;
        // Stops a routine left from an earlier showing before a new one starts on the same boxes.
        StopRoutines();
        running = StartRoutine(BoxesComeIn());
    }

    protected override void OnHiding()
    {
        StopRoutines();
        foreach (DailyRewardChest chest in chests)
            chest.Active = false;
    }

    private IEnumerator<Wait> BoxesComeIn()
    {
        foreach (DailyRewardChest chest in chests)
        {
            // The gap comes before each box, so they start to pop in at about 0.2, 0.4 and 0.6 s.
            yield return Wait.Seconds(BoxGap);
            chest.ActivateChest();
        }
    }

    public void ChestSelected(int id)
    {
        // The first tap wins: the other boxes stay on screen for a moment while they shrink, and a
        // second pick would claim a second gift.
        if (isPicked)
            return;
        isPicked = true;
        hint.Active = false;
        foreach (DailyRewardChest other in chests.Where(chest => chest.chestId != id))
            other.DisableChest();
        // The id doubles as the index, because the constructor numbers the boxes by their place in
        // BoxTones.
        running = StartRoutine(Open(chests[id]));
    }

    private IEnumerator<Wait> Open(DailyRewardChest chest)
    {
        yield return Wait.For(chest.OpenChest(ActivateRewardParticle));
        chest.DisableChest();
        ShowRewards();
    }

    private void ActivateRewardParticle() => ParticleWidget.Spawn(Celebrations.SparkleBurst, rewardParticles);

    private void ShowRewards()
    {
        // The claim waits until the box has opened, so a popup closed before that has not used up
        // the day. From here on the gift is booked and owed even if the reveal never ends.
        gift = DailyBoxesGift.Claim();
        // Only the content is hidden. The popup itself stays until the reward screen calls Hide.
        Content.Active = false;
        RewardUi screen = Ui.Get<RewardUi>();
        screen.SetEvent(DailyBoxesGift.Placement, Hide, RvButtonClicked, breakOnContinue: false, videoClicks: false);
        screen.SetLoots(gift.Opening);
        screen.RvWatched = false;
        screen.Show();
    }

    /// <summary>The same lines once more, booked and revealed again.</summary>
    private void RvButtonClicked()
    {
        if (gift is null)
            return;
        // Repeats the level and lines of the first gift under a new booking, and moves the table
        // on again: after a gift of level 4 the saved level is 5, and after its repeat 6.
        gift = DailyBoxesGift.Claim(repeated: gift);
        RewardUi screen = Ui.Get<RewardUi>();
        // With null in place of the video callback, a gift can be repeated only once.
        screen.SetEvent(DailyBoxesGift.Placement, Hide, null, breakOnContinue: false);
        screen.SetLoots(gift.Opening);
        screen.Show();
    }
}
