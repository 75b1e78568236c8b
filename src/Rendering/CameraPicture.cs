using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tovik.Rendering;

/// <summary>What one camera sees at one size. It is drawn again only when the scene or the view has changed.</summary>
internal sealed class CameraPicture(GL gl, Camera camera, Vector2 pixels) : IDisposable
{
    private readonly RenderTarget target = new(gl, (int)pixels.X, (int)pixels.Y);
    private SceneDrawList seen = new();
    private SceneDrawList drawn = new();
    private Matrix4x4? drawnView;

    /// <summary>None while the camera sees nothing.</summary>
    public Sprite? Sprite => drawn.Meshes.Count + drawn.Sprites.Count > 0 ? target.Sprite : null;

    public void Refresh(ScenePass pass)
    {
        camera.Collect(seen);
        Matrix4x4 view = camera.ViewProjection(pixels.X / pixels.Y);
        if (view == drawnView && Same(seen.Meshes, drawn.Meshes) && Same(seen.Sprites, drawn.Sprites))
            return;
        (drawn, seen, drawnView) = (seen, drawn, view);
        if (Sprite is not null)
            pass.Draw(drawn, view, target.Surface);
    }

    public void Dispose() => target.Dispose();

    private static bool Same<T>(List<T> first, List<T> second)
        where T : IEquatable<T> => CollectionsMarshal.AsSpan(first).SequenceEqual(CollectionsMarshal.AsSpan(second));
}
