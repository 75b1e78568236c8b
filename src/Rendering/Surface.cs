using Silk.NET.OpenGL;

namespace Tovik.Rendering;

/// <summary>A rectangle of a framebuffer, in pixels from its bottom left.</summary>
public readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>Pixels for each screen unit, when the screen fills this surface.</summary>
    public Vector2 Scale => Size / Screen.Size;

    /// <summary>The largest centred part that has the screen's shape.</summary>
    public Surface Letterboxed()
    {
        Vector2 size = Vector2.Max(Vector2.Round(Screen.Size * MathF.Min(Scale.X, Scale.Y)), Vector2.One);
        (int width, int height) = ((int)size.X, (int)size.Y);
        return new Surface(Framebuffer, X + (Width - width) / 2, Y + (Height - height) / 2, width, height);
    }

    /// <summary>The screen position that is drawn at a pixel, counted from this surface's top left.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        Surface picture = Letterboxed();
        return (pixel - (Size - picture.Size) / 2) / picture.Scale;
    }

    internal void Bind(GL gl)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }
}
