namespace Tovik.Game.App.StepAnimation;

/// <summary>Plays all its steps on its object at once, then its effects, then all its child groups at once.</summary>
public sealed class AnimationGroupController(params AnimationStep[] animations) : Component
{
    private const int LivePriority = 100;
    private const int RestingPriority = 1;
    private const float BlendSeconds = 1;
    private const int EstimateWithCamera = 2000;
    private const int EstimateWithout = 600;

    public event Action? OnStart;
    public event Action? OnComplete;

    public AnimationGroupController[] childAnimationGroups { get; init; } = [];
    public VirtualCamera? animationCam { get; init; }

    /// <summary>Shown once the steps are done.</summary>
    public SceneObject? existingEffects { get; init; }

    /// <summary>Made under the object once the steps are done.</summary>
    public Func<SceneObject>? effects { get; init; }

    public FeedbackPlayer? onStartFeedback { get; init; }
    public FeedbackPlayer? onStopFeedback { get; init; }

    /// <summary>A play goes on while its object is hidden, so it runs on the scene that is always there.</summary>
    private static Scene Runner => World.Current.Scenes.Persistent;

    /// <summary>The routine ends when this group and all below it have played.</summary>
    public Routine Animate(int index, bool enableAnimationCam) => Runner.StartRoutine(Play(index, enableAnimationCam));

    /// <summary>An estimate in milliseconds.</summary>
    public int GetDuration(int index) =>
        (animationCam is null ? EstimateWithout : EstimateWithCamera)
        + animations.Sum(step => step.GetDuration(index))
        + childAnimationGroups.Select((child, place) => child.GetDuration(place)).DefaultIfEmpty().Max();

    public void Toggle(bool status)
    {
        Object.Active = status;
        Array.ForEach(childAnimationGroups, child => child.Toggle(status));
        existingEffects?.Active = false;
    }

    private IEnumerator<Wait> Play(int index, bool withCamera)
    {
        if (animations is [] or [{ rootAnimation: true }, ..])
            Object.Active = true;
        if (withCamera)
            yield return Wait.For(Blend(LivePriority));

        OnStart?.Invoke();
        if (animations.Length == 0)
            onStartFeedback?.PlayFeedbacks();
        yield return Wait.For(
            All([
                .. animations.Select(step =>
                    Runner.StartRoutine(step.StartAnimation(Object, index, onStartFeedback, withCamera))
                ),
            ])
        );

        OnComplete?.Invoke();
        existingEffects?.Active = true;
        onStopFeedback?.PlayFeedbacks();
        if (effects is not null)
            Object.Add(effects());
        yield return Wait.For(
            All([.. childAnimationGroups.Select((child, place) => child.Animate(place, withCamera))])
        );
        if (withCamera)
            yield return Wait.For(Blend(RestingPriority));
    }

    private IEnumerator<Wait> Blend(int priority)
    {
        if (animationCam is null)
            yield break;
        animationCam.Priority = priority;
        yield return Wait.Seconds(BlendSeconds);
    }

    private static IEnumerator<Wait> All(List<Routine> routines)
    {
        while (routines.Exists(routine => routine.IsRunning))
            yield return Wait.NextFrame;
    }
}
