/*
 * Starts the object's flip-book, if it has one, without holding it to the step's duration.
 */
namespace Tovik.Game.App.StepAnimation.Steps;

public sealed class DoVertexAnimation : AnimationStep
{
    protected override void Animate(SceneObject target, float seconds) => target.Find<VertexAnimator>()?.Play();
}
