namespace Tovik.Engine.Graphics;

/// <summary>An object or component that shows in 3D space.</summary>
public interface IDrawnInScene
{
    void Draw(SceneDrawList list, in Matrix4x4 worldMatrix, Color tint);
}

public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 Matrix, Color Tint);

/// <summary>
/// Unlit, blended art on the unit square around the origin of the matrix's XY plane (y up), seen from both sides.
/// <paramref name="ArtSize"/> is the size that the art is painted at, in screen units.
/// </summary>
public readonly record struct SpriteDraw(Art Art, Vector2 ArtSize, Matrix4x4 Matrix, Color Tint, bool OnTop = false);

/// <summary>What one camera sees in one frame. A renderer can compare two lists to skip an unchanged picture.</summary>
public sealed class SceneDrawList
{
    public List<MeshDraw> Meshes { get; } = [];
    public List<SpriteDraw> Sprites { get; } = [];

    /// <summary>The camera's own rotation, for sprites that face it.</summary>
    public Quaternion CameraRotation { get; internal set; }
}
