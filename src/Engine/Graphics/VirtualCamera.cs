/*
 * Glides the main camera to the active virtual camera of highest priority whenever an active one's
 * priority is set, blending position, rotation and field of view over BlendSeconds.
 */
namespace Tovik.Engine.Graphics;

/// <summary>A point of view. The main camera glides to the active one of the highest priority.</summary>
public sealed class VirtualCamera : SceneObject
{
    private const float BlendSeconds = 1;

    public float FieldOfView { get; init; } = 30;

    public int Priority
    {
        get;
        set
        {
            field = value;
            // An inactive camera only stores its value; on a tie MaxBy keeps the first one found.
            if (IsActiveInWorld)
                World.Current.Scenes.FindAll<VirtualCamera>().MaxBy(each => each.Priority)?.GoLive();
        }
    }

    private void GoLive()
    {
        if (Camera.Main is not { } camera)
            return;
        // The starting pose is captured once, but the target's is read at every step, so the glide
        // still ends on a target that moves.
        Vector3 position = camera.Position;
        Quaternion rotation = camera.Rotation;
        float fieldOfView = camera.FieldOfView;
        camera.KillTweens();
        Tween
            .Value(camera, 0, 1, BlendSeconds, t =>
            {
                camera.Position = Vector3.Lerp(position, Position, t);
                camera.Rotation = Quaternion.Slerp(rotation, Rotation, t);
                camera.FieldOfView = float.Lerp(fieldOfView, FieldOfView, t);
            })
            .Eased(Ease.InOutSine);
    }
}
