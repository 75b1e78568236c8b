/*
 * Shakes the object's rotation, not its position, for the step's duration.
 */
namespace Tovik.Game.App.StepAnimation.Steps;

public sealed class DoShake(Vector3 shaceStrength, int vibrato = 10, float randomness = 90) : AnimationStep
{
    protected override void Animate(SceneObject target, float seconds) =>
        target.ShakeRotation(shaceStrength, seconds, vibrato, randomness).Eased(ease);
}
