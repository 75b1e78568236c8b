namespace Tovik.Engine.Graphics;

/// <summary>A perspective view along its own +z, with x right and y up (left-handed).</summary>
public sealed class Camera() : SceneObject("Camera")
{
    /// <summary>The camera that fills the screen: the latest enabled one that has no subject.</summary>
    public static Camera? Main => ScreenCameras.Count > 0 ? ScreenCameras[^1] : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 100;

    /// <summary>Painted over the whole screen behind the scene.</summary>
    public Art? Backdrop { get; set; }

    /// <summary>
    /// When set, the camera sees only this tree, where it stands in its space (a stage under a widget stands at the
    /// origin), and renders to a texture that a widget shows.
    /// </summary>
    public SceneObject? Subject { get; init; }

    /// <summary>A subject's tree is small and has no scene of its own to keep its parts, so they are gathered anew.</summary>
    private readonly List<DrawnPart> subjectParts = [];

    private static List<Camera> ScreenCameras => World.Current.Shared<List<Camera>>();

    public void LookAt(Vector3 target)
    {
        Vector3 way = Vector3.Normalize(target - Position);
        Rotation = Maths.Euler(Vector3.RadiansToDegrees(new(-MathF.Asin(way.Y), MathF.Atan2(way.X, way.Z), 0)));
    }

    /// <summary>From world space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection(float aspect) =>
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation))
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);

    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection(Screen.Aspect));
        return new Vector2(clip.X / clip.W + 1, 1 - clip.Y / clip.W) * Screen.Centre;
    }

    /// <summary>The point under a screen position at a depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        Vector2 slope = (point - Screen.Centre) / Screen.Centre.Y * float.TanPi(FieldOfView / 360);
        return Position + Vector3.Transform(new Vector3(slope.X, -slope.Y, 1) * depth, Rotation);
    }

    public Ray ScreenToRay(Vector2 point) => Ray.Through(Position, ScreenToWorld(point, 100));

    /// <summary>Fills the list with what this camera sees.</summary>
    public void Collect(SceneDrawList list)
    {
        list.Meshes.Clear();
        list.Sprites.Clear();
        list.CameraRotation = Rotation;
        if (Subject is not null)
        {
            subjectParts.Clear();
            Subject.GatherDrawn(subjectParts);
            DrawnPart.DrawAll(subjectParts, list);
            return;
        }
        SceneManager scenes = World.Current.Scenes;
        scenes.Persistent.CollectDraws(list);
        for (int i = 0; i < scenes.Loaded.Count; i++)
            scenes.Loaded[i].CollectDraws(list);
    }

    protected override void OnEnabled()
    {
        if (Subject is null)
            ScreenCameras.Add(this);
    }

    protected override void OnDisabled() => ScreenCameras.Remove(this);
}
