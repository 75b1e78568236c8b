/*
 * Once started, waits InitialDelay, then punches the scale once or keeps repeating every loopDelay
 * seconds; other code can call AnimateIcon directly on any object.
 */
namespace Tovik.Game.Look.Feedback;

/// <summary>Punches its object's scale, once or at intervals, to draw the eye.</summary>
public sealed class UEShake : Component
{
    private const float PunchSeconds = 0.5f;

    public float InitialDelay { get; init; }
    public bool loop { get; init; } = true;
    public float loopDelay { get; init; } = 2;
    public float size { get; init; } = 0.09f;

    public static void AnimateIcon(SceneObject gameObject, float size)
    {
        gameObject.KillTweens();
        // A punch killed halfway leaves the scale off 1, and repeated punches would start from
        // that, so it is reset first.
        gameObject.SetScale(1);
        gameObject.PunchScale(size, PunchSeconds);
    }

    public void AnimatePlay()
    {
        if (IsRunning)
            AnimateIcon(Object, size);
    }

    public void RepeatPlay()
    {
        AnimatePlay();
        Every(loopDelay, AnimatePlay, firstAfter: loopDelay);
    }

    protected override void OnStarted() => After(InitialDelay, loop ? RepeatPlay : AnimatePlay);
}
