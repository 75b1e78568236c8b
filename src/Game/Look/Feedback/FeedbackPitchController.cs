/*
 * Steps a FeedbackPlayer's pitch but plays nothing, so call Pitch before PlayFeedbacks; at the
 * defaults quick calls give 1, 1.15, 1.3 up to 1.75, and a longer pause restarts at 1.
 */
namespace Tovik.Game.Look.Feedback;

/// <summary>Raises a preset's pitch while it is played in quick succession.</summary>
public sealed class FeedbackPitchController(FeedbackPlayer feedback)
{
    private int step;
    private float lastPlayed;

    public float timeOut { get; init; } = 0.5f;
    public int maxStep { get; init; } = 5;
    public float increaseValue { get; init; } = 0.15f;

    public void Pitch()
    {
        if (Time.Now > lastPlayed + timeOut)
            step = 0;
        lastPlayed = Time.Now;
        feedback.Pitch = 1 + increaseValue * step;
        step = Math.Max(0, Math.Min(step + 1, maxStep));
    }
}
