/*
 * Moves the object to localPosition, or in MoveToDefaultPosition puts it there at once and moves
 * it back to where it stood.
 */
namespace Tovik.Game.App.StepAnimation.Steps;

public sealed class DoMove(Vector3 localPosition, MoveType moveType = MoveType.MoveToDefaultPosition) : AnimationStep
{
    protected override void Animate(SceneObject target, float seconds)
    {
        Vector3 end = localPosition;
        if (moveType == MoveType.MoveToDefaultPosition)
            (end, target.LocalPosition) = (target.LocalPosition, end);
        target.LocalMoveTo(end, seconds).Eased(ease);
    }
}
