/*
 * Holds the concrete animation steps and the options that steer them. AnimationStep.StartAnimation
 * waits the lead-in, activates the target and calls Animate, so an override works from the
 * object's pose at that moment. Animate only starts the motion and returns; the base class waits
 * out the seconds before the chained step.
 */
namespace Tovik.Game.App.StepAnimation;

/// <summary>Whether a step goes from the object's place to its own value, or from that value back to the place.</summary>
public enum MoveType
{
    /// <summary>
    /// Numbering starts at 1; an unset value of 0 acts as MoveToSelectedPosition, because the steps
    /// test only for MoveToDefaultPosition.
    /// </summary>
    MoveToSelectedPosition = 1,
    MoveToDefaultPosition = 2,
}

public enum RotateMode
{
    Shortest,
    Beyond360,
    WorldAxisAdd,
    LocalAxisAdd,
}

public sealed class RootAnimation : AnimationStep;

public sealed class DoJump(Vector3 localPosition, float power = 5, int numberOfJumps = 1) : AnimationStep
{
    protected override void Animate(SceneObject target, float seconds)
    {
        // Captured before the tween, whose callback overwrites LocalPosition. The remainder
        // restarts the arc for each jump: with two jumps, t of 0.25 and 0.75 both give 0.5.
        Vector3 from = target.LocalPosition;
        Tween
            .Value(target, 0, 1, seconds, t =>
                target.LocalPosition =
                    Vector3.Lerp(from, localPosition, t) + Vector3.UnitY * power * Curves.Arc(t * numberOfJumps % 1)
            )
            .Eased(ease);
    }
}

public sealed class DoMove(Vector3 localPosition, MoveType moveType = MoveType.MoveToDefaultPosition) : AnimationStep
{
    protected override void Animate(SceneObject target, float seconds)
    {
        // The swap below reads both values before it assigns: an object at X 0 with a value of 5
        // jumps to 5 and moves back to 0.
        Vector3 end = localPosition;
        if (moveType == MoveType.MoveToDefaultPosition)
            (end, target.LocalPosition) = (target.LocalPosition, end);
        target.LocalMoveTo(end, seconds).Eased(ease);
    }
}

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
        // Read after the swap, so the added turns start from the angles just set.
        Quaternion from = target.Rotation;
        // Beyond360 passes the plain difference, so 90 to 450 turns a full 360. An added turn
        // multiplies on the left for world axes, on the right for the object's own.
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

public sealed class DoScale(Vector3 scaleFactor, Vector3 defaultScale = default) : AnimationStep
{
    protected override void Animate(SceneObject target, float seconds)
    {
        target.LocalScale = defaultScale;
        target.ScaleTo(scaleFactor, seconds).Eased(ease);
    }
}

public sealed class DoPunchScale(Vector3 scaleFactor) : AnimationStep
{
    protected override void Animate(SceneObject target, float seconds) =>
        target.PunchScale(scaleFactor, seconds, vibrato: 10).Eased(ease);
}

public sealed class DoShake(Vector3 shaceStrength, int vibrato = 10, float randomness = 90) : AnimationStep
{
    protected override void Animate(SceneObject target, float seconds) =>
        target.ShakeRotation(shaceStrength, seconds, vibrato, randomness).Eased(ease);
}

public sealed class DoVertexAnimation : AnimationStep
{
    /// <summary>
    /// The flip-book keeps its own pace and ignores seconds, so the next step can start before it
    /// ends.
    /// </summary>
    protected override void Animate(SceneObject target, float seconds) => target.Find<VertexAnimator>()?.Play();
}
