/*
 * Moves the object in a line to localPosition while adding a vertical arc that starts afresh for
 * each jump; the start is captured first because the callback overwrites LocalPosition.
 */
namespace Tovik.Game.App.StepAnimation.Steps;

public sealed class DoJump(Vector3 localPosition, float power = 5, int numberOfJumps = 1) : AnimationStep
{
    protected override void Animate(SceneObject target, float seconds)
    {
        Vector3 from = target.LocalPosition;
        Tween
            .Value(target, 0, 1, seconds, t =>
                target.LocalPosition =
                    Vector3.Lerp(from, localPosition, t) + Vector3.UnitY * power * Curves.Arc(t * numberOfJumps % 1)
            )
            .Eased(ease);
    }
}
