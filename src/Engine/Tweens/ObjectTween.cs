namespace Tovik.Engine.Tweens;

/// <summary>
/// Animates one of an object's values from wherever it stands when the tween starts. The starting value is kept here
/// rather than in a closure made at the start, so that an idle pulse whose delay ends on a page at rest allocates
/// nothing there.
/// </summary>
internal sealed class ObjectTween<T>(
    Behaviour target,
    float seconds,
    Func<SceneObject, T> read,
    Action<SceneObject, T, float> apply
) : Tween(target, seconds, null)
{
    private readonly SceneObject owner = target.Object;
    private T start = default!;

    private protected override void Begin() => start = read(owner);

    private protected override void Show(float eased) => apply(owner, start, eased);
}
