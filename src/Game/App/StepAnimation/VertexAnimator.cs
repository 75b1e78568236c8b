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
        if (sequenceIndex >= Object.Children.Count)
        {
            (isPlaying, IsCompleted) = (false, true);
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
        if (!isPlaying || (sequenceCounter += Time.Delta) < 1 / fps)
            return;
        sequenceCounter = 0;
        SetSequence(activeSequence + 1);
    }
}

/// <summary>Plays the flip-books below its object one after another, once.</summary>
public sealed class VertexGroup : Component
{
    private Queue<VertexAnimator> waiting = [];

    public event Action? onComplete;

    public void Play()
    {
        if (!waiting.TryDequeue(out VertexAnimator? next))
        {
            onComplete?.Invoke();
            return;
        }
        next.onComplete += Play;
        next.Play();
    }

    protected override void OnCreated() => waiting = new(Object.FindAll<VertexAnimator>());
}
