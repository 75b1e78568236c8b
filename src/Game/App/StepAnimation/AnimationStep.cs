namespace Tovik.Game.App.StepAnimation;

/// <summary>One step of an authored animation; on its own it only waits. Times are in milliseconds.</summary>
public class AnimationStep
{
    /// <summary>A replay without the camera is this much quicker.</summary>
    private const float ReplayPace = 0.8f;

    /// <summary>The waits of the last start, which the estimate goes by.</summary>
    private (int Delay, int StepDelay) working;

    public int delayMS { get; init; }
    public int durationMS { get; init; } = 100;

    /// <summary>An extra wait for each place of the group among its siblings.</summary>
    public int stepDelayMS { get; init; }

    /// <summary>As a group's first step, it shows the group at once.</summary>
    public bool rootAnimation { get; init; }

    public Ease ease { get; init; } = Ease.Linear;
    public AnimationStep? nextAnimationStep { get; init; }

    /// <summary>The waits of this step and those chained to it; their durations are not counted.</summary>
    public int GetDuration(int index) => LeadIn(index) + (nextAnimationStep?.GetDuration(0) ?? 0);

    public IEnumerator<Wait> StartAnimation(
        SceneObject target,
        int index,
        FeedbackPlayer? onStartFeedback,
        bool enableAnimationCam
    )
    {
        int Paced(int milliseconds) =>
            Math.Max(enableAnimationCam ? milliseconds : (int)(milliseconds * ReplayPace), 0);
        working = (Paced(delayMS), Paced(stepDelayMS));
        if (LeadIn(index) > 0)
            yield return Wait.Seconds(LeadIn(index) / 1000f);

        onStartFeedback?.PlayFeedbacks();
        target.Active = true;
        float seconds = Paced(durationMS) / 1000f;
        Animate(target, seconds);
        yield return Wait.Seconds(seconds);
        if (nextAnimationStep is not null)
            yield return Wait.For(nextAnimationStep.StartAnimation(target, 0, null, enableAnimationCam));
    }

    protected virtual void Animate(SceneObject target, float seconds) { }

    private int LeadIn(int index) => Math.Max(index, 0) * working.StepDelay + working.Delay;
}
