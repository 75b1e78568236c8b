/*
 * Gathers time in OnFrame and calls SetSequence with the next index once a picture's time is up,
 * until an index past the last child ends the play and raises onComplete.
 */
namespace Tovik.Game.App.StepAnimation;

/// <summary>A flip-book: shows its object's children one at a time, and stays on the last.</summary>
public sealed class VertexAnimator(float fps = 30, bool playOnStart = true) : Component
{
    private int activeSequence;
    private float sequenceCounter;
    private bool isPlaying;

    public event Action? onComplete;

    public bool IsCompleted { get; private set; }

    public void Play()
    {
        isPlaying = true;
        SetSequence(0);
    }

    public void Stop() => isPlaying = false;

    public void SetSequence(int sequenceIndex)
    {
        activeSequence = sequenceIndex;
        // No child is touched here, so the last picture stays visible; with no children even index
        // 0 completes at once.
        if (sequenceIndex >= Object.Children.Count)
        {
            isPlaying = false;
            IsCompleted = true;
            onComplete?.Invoke();
            return;
        }
        foreach ((int index, SceneObject frame) in Object.Children.Index())
            frame.Active = index == sequenceIndex;
    }

    protected override void OnCreated()
    {
        isPlaying = playOnStart;
        SetSequence(0);
    }

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;
        sequenceCounter += Time.Delta;
        if (sequenceCounter < 1 / fps)
            return;
        // The surplus is dropped: at 30 fps and frames of 0.02 seconds, a picture lasts 0.04, not
        // 0.033.
        sequenceCounter = 0;
        SetSequence(activeSequence + 1);
    }
}
