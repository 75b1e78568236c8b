/*
 * Sets the scale to defaultScale, zero unless given, and then scales to scaleFactor, so the
 * object's earlier scale plays no part.
 */
namespace Tovik.Game.App.StepAnimation.Steps;

public sealed class DoScale(Vector3 scaleFactor, Vector3 defaultScale = default) : AnimationStep
{
    protected override void Animate(SceneObject target, float seconds)
    {
        target.LocalScale = defaultScale;
        target.ScaleTo(scaleFactor, seconds).Eased(ease);
    }
}
