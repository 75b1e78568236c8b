/*
 * Runs one box of the pick through tweens and timed waits. ActivateChest resets the box, scales it
 * in, and only then makes it tappable and starts its idle routine. A tap goes out through onPick,
 * and the owner answers by running OpenChest on the picked box and DisableChest on the others. The
 * _headAnim flag is what ends the idle loop, and Reset brings the box back to its shut, unscaled
 * start.
 */
namespace Tovik.Game.Rewards.DailyBoxes;

/// <summary>One of the three boxes: it pops in, wobbles now and then, and opens when picked or shrinks away when not.</summary>
public sealed class DailyRewardChest : GameButton
{
    private const float Side = 280;
    private const float InSeconds = 0.1f;
    private const float PunchSeconds = 0.15f;
    private const float AwaySeconds = 0.5f;
    private const float RiseSeconds = 0.25f;
    private const float SpinSeconds = 0.5f;
    private const float DropSeconds = 0.35f;
    private const float Rise = 260;

    private readonly Image box;
    private readonly Tone tone;
    private bool _headAnim;

    public DailyRewardChest(int chestId, Tone tone, Action<int> onPick)
        : base(null)
    {
        this.chestId = chestId;
        this.tone = tone;
        Name = $"Box {chestId + 1}";
        Clicked = () => onPick(chestId);
        box = new Image(new GiftBoxArt(tone), Side);
        this.Sized(Side, Side);
        Face.With(box);
        Reset();
    }

    public int chestId { get; }

    public void ActivateChest()
    {
        _headAnim = false;
        Reset();
        Active = true;
        FeedbackController.Instance.DailyRewardCreateGiftBox.PlayFeedbacks();
        this.ScaleTo(1, InSeconds)
            .Eased(Ease.InCubic)
            .Then(() =>
            {
                // The bump ends with the scale set to exactly 1, so the punch leaves no remainder
                // behind.
                this.Bump(1 / 3f, PunchSeconds).Then(() => this.SetScale(1));
                // Taps count only from here, once the box has reached full size.
                Interactable = true;
                StartRoutine(Idle(first: chestId == 0));
            });
    }

    public void DisableChest()
    {
        _headAnim = false;
        Interactable = false;
        // Reset runs after the shrink, not before it, because it sets the scale to zero at once
        // and would cut the animation short.
        this.ScaleTo(0, AwaySeconds).Eased(Ease.InBack).Then(Reset);
    }

    /// <summary>The picked box rises, turns, bursts open and settles back; then the reward is shown.</summary>
    public IEnumerator<Wait> OpenChest(Action burst)
    {
        _headAnim = false;
        Interactable = false;
        yield return Wait.Seconds(0.25f);
        // The height is kept before the rise so that the drop at the end returns to the same spot.
        Vector3 rest = LocalPosition;
        this.LocalMoveYTo(rest.Y - Rise, RiseSeconds).Then(() => box.RotateTo(new Vector3(0, 360, 0), SpinSeconds));
        // Covers the 0.25 s rise and 0.4 s of the 0.5 s turn. The burst then fires 0.1 s before
        // the turn ends, and the art changes to the open box 0.75 s after the rise began, just as
        // the turn finishes.
        yield return Wait.Seconds(RiseSeconds + 0.4f);
        burst();
        yield return Wait.Seconds(0.1f);
        FeedbackController.Instance.ChestOpenFeedback.PlayFeedbacks();
        box.Art = new GiftBoxArt(tone, IsOpen: true);
        yield return Wait.Seconds(0.5f);
        this.LocalMoveYTo(rest.Y, DropSeconds);
        // Waits out the drop, so that the caller's DisableChest shrinks a box that has landed.
        yield return Wait.Seconds(DropSeconds);
    }

    private IEnumerator<Wait> Idle(bool first)
    {
        _headAnim = true;
        if (first)
            Wobble();
        while (_headAnim)
        {
            yield return Wait.Seconds(Rng.Range(2, 5));
            // Idle motion: a page left alone keeps its boxes still.
            if (_headAnim && !Calm.IsCalm)
                Wobble();
        }
    }

    private void Wobble() => box.Bump(0.08f, 0.4f, vibrato: 3);

    private void Reset()
    {
        // Tweens go first: one still running would overwrite the values set below. The widget and
        // its picture are tweened separately, so both are cleared.
        this.KillTweens();
        box.KillTweens();
        LocalPosition = Vector3.Zero;
        LocalScale = Vector3.Zero;
        box.LocalRotation = Quaternion.Identity;
        box.Art = new GiftBoxArt(tone);
        Interactable = false;
    }
}
