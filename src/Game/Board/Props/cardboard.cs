/*
 * Swings a set of arms to their target rotations, sharing one duration while each arm waits out
 * its own delay.
 */
namespace Tovik.Game.Board.Props;

/// <summary>A cardboard figure that throws its arms up.</summary>
public sealed class cardboard(params cardboardArm[] armList) : Component
{
    public void playCardboard(float time) => Array.ForEach(armList, arm => arm.rotateArm(time));
}

public sealed class cardboardArm(Vector3 targetRotation, float delay) : Component
{
    public void rotateArm(float time)
    {
        // Zero snaps into place and skips the delay too.
        if (time == 0)
            Object.LocalAngles = targetRotation;
        else
            this.RotateTo(targetRotation, time).Delayed(delay);
    }
}
