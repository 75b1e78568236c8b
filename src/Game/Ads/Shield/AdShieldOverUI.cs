/*
 * Plays a short scene of the shield breaking and then hands over to AdShieldEnd. Showing the
 * screen starts the Break routine, which holds the whole shield for half a second, swaps in the
 * broken one with shards and feedback, and leaves after one more second.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Game.Ads.Shield;

/// <summary>Breaks the shield over the board, then leads to the end screen.</summary>
public sealed class AdShieldOverUI : PopupScreen
{
    private const float WholeSeconds = 0.5f;
    private const float BrokenSeconds = 1;

    private static readonly ParticleStyle Shards = Celebrations.Confetti with
    {
        Colors = [Tone.Blue.Top, Tone.Blue.Bottom, Tone.Gold.Bottom, Color.White],
        Burst = 40,
        Seconds = (0.6f, 0.9f),
    };

    private readonly Image mainImage = new(ShieldArt.Whole, 560);

    public AdShieldOverUI()
        : base(UIType.AdShieldOver) => Content.Add(new Showcase(mainImage, 640));

    public override bool IsSettled => false;

    protected override void PlayEntrance() => UIHelper.ContentAnimationFast(Backdrop, Content);

    public override PlayPause Pauses => PlayPause.Hold;

    protected override void OnShown()
    {
        // A showing that comes while an earlier Break still runs would otherwise have two of them,
        // each opening the end screen.
        StopRoutines();
        StartRoutine(Break());
    }

    private IEnumerator<Wait> Break()
    {
        // The image keeps the broken art from an earlier run, so it is made whole first.
        mainImage.Art = ShieldArt.Whole;
        yield return Wait.Seconds(WholeSeconds);
        mainImage.Art = ShieldArt.Broken;
        mainImage.Bump(0.2f, 0.3f, vibrato: 10);
        ParticleWidget.Spawn(Shards, Content);
        FeedbackController.Instance.GemDestroy.PlayFeedbacks();
        yield return Wait.Seconds(BrokenSeconds);
        Hide();
        AdShieldEnd.Open();
    }
}
