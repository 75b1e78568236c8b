/*
 * Moves the object along Y; in MoveToDefaultPosition it first jumps to yPosition, keeping X and Z,
 * and returns to its old Y.
 */
namespace Tovik.Game.App.StepAnimation.Steps;

public sealed class DoMoveY(float yPosition, MoveType moveType = MoveType.MoveToDefaultPosition) : AnimationStep
{
    protected override void Animate(SceneObject target, float seconds)
    {
        float end = yPosition;
        if (moveType == MoveType.MoveToDefaultPosition)
            (end, target.LocalPosition) = (target.LocalPosition.Y, target.LocalPosition with { Y = end });
        target.LocalMoveYTo(end, seconds).Eased(ease);
    }
}
