/*
 * Picks the badge's picture on construction from its unlocked state and its saved Animated flag,
 * and plays the unlock animation if that flag was not yet set.
 */
using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>A badge in a journey's row: dim until earned, and celebrated once, the first time it is seen earned.</summary>
public sealed class JourneyBadgeController : Image
{
    private const float UnlockDelay = 0.3f;
    private const float PunchSeconds = 0.3f;

    private readonly BadgeSO badge;

    public JourneyBadgeController(BadgeSO badge, float size)
        : base(badge.DisableIcon, size)
    {
        this.badge = badge;
        Name = badge.Title;
        if (!badge.IsUnlocked)
            return;
        Art = badge.Icon;
        if (badge.Save.Data.Animated)
            return;
        // Saved before the animation starts, so a celebration cut short is not repeated on the
        // next visit.
        badge.Save.Data.Animated = true;
        badge.Save.SaveData();
        UnlockAnim();
    }

    public bool ShowsEarned => Art == badge.Icon;
    public bool IsCelebrating { get; private set; }

    public void UnlockAnim()
    {
        IsCelebrating = true;
        // Back to the dim icon, so ShowsEarned is false until the punch ends, about 0.6 seconds
        // later with the delay.
        Art = badge.DisableIcon;
        this.PunchScale(0.5f, PunchSeconds, vibrato: 10)
            .Delayed(UnlockDelay)
            .Then(() =>
            {
                FeedbackController.Instance.ListBadgeUnlockFeedback.PlayFeedbacks();
                Art = badge.Icon;
                IsCelebrating = false;
            });
    }
}
