/*
 * Plays tweens from one timeline by being a tween itself: Apply turns its progress into seconds
 * and seeks each step to its own time. Set a tween's delay and loops before adding it, as its
 * length is read then.
 */
namespace Tovik.Engine.Tweens;

/// <summary>Tweens on one timeline. They belong to the sequence from then on: only killing it stops them.</summary>
public sealed class Sequence(Behaviour? target = null) : Tween(target, 0, null)
{
    private readonly List<(float At, Tween Tween)> steps = [];
    private float lastAppendedAt;

    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Runs a tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds) => Append(new Tween(null, seconds, null));

    public Sequence AppendCallback(Action call) => Append(Call(0, call));

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        // Goes behind steps with the same start, so these play in the order they were added.
        steps.Insert(steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.TotalSeconds);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void Apply(float progress)
    {
        float time = progress * Duration;
        // A step still ahead gets a negative time, which Seek doesn't play. A step's callback may
        // kill the sequence, which ends the walk.
        for (int i = 0; i < steps.Count && IsActive; i++)
            steps[i].Tween.Seek(time - steps[i].At);
    }

    private protected override void OnLoopEnded()
    {
        // A frame can leap past the end of a loop, so the steps are finished before they are
        // rewound.
        Apply(1);
        RewindSteps();
    }

    private void RewindSteps() => steps.ForEach(static step => step.Tween.Rewind());
}
