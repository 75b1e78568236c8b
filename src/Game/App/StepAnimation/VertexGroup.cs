/*
 * Queues the flip-books found at creation and chains them: each one's onComplete calls Play, which
 * starts the next or, with the queue empty, raises the group's onComplete.
 */
namespace Tovik.Game.App.StepAnimation;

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
        // Subscribed before the start, as a flip-book without children completes inside its own
        // Play.
        next.onComplete += Play;
        next.Play();
    }

    protected override void OnCreated() => waiting = new(Object.FindAll<VertexAnimator>());
}
