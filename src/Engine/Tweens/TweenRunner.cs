namespace Tovik.Engine.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Of(SceneObject target) => tweens.FindAll(t => t.Target == target && t.IsActive && !t.IsNested);

    public void Advance(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsNested)
                tweens[i].Advance(seconds);
        }
        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}
