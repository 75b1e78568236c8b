namespace Tovik.Engine.Graphics;

/// <summary>Flat art in 3D space, in the object's XY plane.</summary>
public class WorldSprite(Art art, Vector2 size) : SceneObject, IDrawnInScene
{
    /// <summary>About how many screen units a world unit covers; the art is painted in these.</summary>
    public const float ArtUnitsPerWorldUnit = 200;

    public Art Art
    {
        get;
        set => SetShown(ref field, value);
    } = art;

    public Vector2 Size
    {
        get;
        set => SetShown(ref field, value);
    } = size;
    public bool FacesCamera { get; init; }

    /// <summary>Drawn over everything else in the scene, whatever its depth.</summary>
    public bool OnTop { get; init; }

    public void Draw(SceneDrawList list, in Matrix4x4 worldMatrix, Color tint)
    {
        if (tint.A <= 0)
            return;
        Matrix4x4 placement = FacesCamera ? Facing(list.CameraRotation, worldMatrix) : worldMatrix;
        Matrix4x4 matrix = Matrix4x4.CreateScale(Size.X, Size.Y, 1) * placement;
        list.Sprites.Add(new SpriteDraw(Art, Size * ArtUnitsPerWorldUnit, matrix, tint, OnTop));
    }

    private Matrix4x4 Facing(Quaternion camera, in Matrix4x4 world) =>
        Matrix4x4.CreateScale(Vector3.TransformNormal(Vector3.UnitX, world).Length())
        * Matrix4x4.CreateRotationZ(float.DegreesToRadians(LocalAngles.Z))
        * Matrix4x4.CreateFromQuaternion(camera)
        * Matrix4x4.CreateTranslation(world.Translation);
}
