/*
 * Advances a world's tweens and finds those of an object. Tweens add themselves when made; Advance
 * then drops the ended ones and those in a sequence, which seeks its steps itself.
 */
namespace Tovik.Engine.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Of(SceneObject target) => tweens.FindAll(t => IsOf(t, target));

    // These two loop, rather than gather a list, because every plate in a chain of merges stops its tweens many times.
    public bool AnyOf(SceneObject target)
    {
        foreach (Tween tween in tweens)
        {
            if (IsOf(tween, target))
                return true;
        }
        return false;
    }

    public void KillAllOf(SceneObject target)
    {
        foreach (Tween tween in tweens)
        {
            if (IsOf(tween, target))
                tween.Kill();
        }
    }

    public void Advance(float seconds)
    {
        // The count is fixed first, so a tween made by a callback during this pass first advances
        // in the next.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsNested)
                tweens[i].Advance(seconds);
        }
        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private static bool IsOf(Tween tween, SceneObject target) =>
        tween.Target == target && tween.IsActive && !tween.IsNested;
}
