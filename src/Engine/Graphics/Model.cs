namespace Tovik.Engine.Graphics;

/// <summary>An object that shows a mesh. Tint with alpha makes it translucent.</summary>
public class Model(Mesh mesh, string? name = null) : SceneObject(name), IDrawnInScene
{
    public Mesh Mesh
    {
        get;
        set => SetShown(ref field, value);
    } = mesh;

    public void Draw(SceneDrawList list, in Matrix4x4 worldMatrix, Color tint)
    {
        if (tint.A <= 0)
            return;
        foreach (Mesh piece in Mesh.Pieces)
            list.Meshes.Add(new MeshDraw(piece, worldMatrix, tint));
    }
}
