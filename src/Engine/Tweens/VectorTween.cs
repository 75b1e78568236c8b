namespace Tovik.Engine.Tweens;

/// <summary>
/// Moves one of an object's vectors from wherever it stands when the tween starts. Where it goes is worked out by a
/// function of that start, the tween's own argument and the progress, which needs no closure: a chain of merges starts
/// dozens of these.
/// </summary>
internal sealed class VectorTween<TArg>(
    Behaviour target,
    float seconds,
    Func<SceneObject, Vector3> read,
    Action<SceneObject, Vector3> write,
    TArg argument,
    Func<Vector3, TArg, float, Vector3> way
) : Tween(target, seconds, null)
{
    private readonly SceneObject owner = target.Object;
    private Vector3 start;

    private protected override void Begin() => start = read(owner);

    private protected override void Show(float eased) => write(owner, way(start, argument, eased));
}
