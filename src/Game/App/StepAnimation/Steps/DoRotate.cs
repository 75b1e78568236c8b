/*
 * Turns the object in one of four modes: Shortest and Beyond360 head for the angles in end, while
 * the add modes apply end as a turn on top of the starting rotation.
 */
namespace Tovik.Game.App.StepAnimation.Steps;

public sealed class DoRotate(
    Vector3 localAxis,
    RotateMode rotateMode = RotateMode.LocalAxisAdd,
    MoveType rotateType = MoveType.MoveToSelectedPosition
) : AnimationStep
{
    protected override void Animate(SceneObject target, float seconds)
    {
        Vector3 end = localAxis;
        if (rotateType == MoveType.MoveToDefaultPosition)
            (end, target.LocalAngles) = (target.LocalAngles, end);
        // Captured once, so each callback adds its share to the start and not to the last frame's
        // result: at t 0.5, 90 adds 45.
        Quaternion from = target.Rotation;
        Tween turn = rotateMode switch
        {
            RotateMode.Shortest => target.RotateTo(end, seconds),
            RotateMode.Beyond360 => target.RotateBy(end - target.LocalAngles, seconds),
            RotateMode.WorldAxisAdd => Tween.Value(target, 0, 1, seconds, t =>
                target.Rotation = Maths.Euler(end * t) * from
            ),
            _ => Tween.Value(target, 0, 1, seconds, t => target.Rotation = from * Maths.Euler(end * t)),
        };
        turn.Eased(ease);
    }
}
