/*
 * Punches the object's scale by scaleFactor for the step's duration, with vibrato fixed at 10.
 */
namespace Tovik.Game.App.StepAnimation.Steps;

public sealed class DoPunchScale(Vector3 scaleFactor) : AnimationStep
{
    protected override void Animate(SceneObject target, float seconds) =>
        target.PunchScale(scaleFactor, seconds, vibrato: 10).Eased(ease);
}
