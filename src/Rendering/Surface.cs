using Silk.NET.OpenGL;

namespace Tovik.Rendering;

/// <summary>A rectangle of a framebuffer, in pixels from its bottom left.</summary>
public readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>Pixels for each screen unit, when the screen fills this surface.</summary>
    public Vector2 Scale => Size / Screen.Size;

    /// <summary>The largest centred part that has the screen's shape.</summary>
    public Surface Letterboxed() => Centred(MathF.Min(Scale.X, Scale.Y));

    /// <summary>The smallest centred rectangle with the screen's shape that covers all of this one, beyond its edges.</summary>
    public Surface Covered() => Centred(MathF.Max(Scale.X, Scale.Y));

    /// <summary>The screen position that is drawn at a pixel, counted from this surface's top left.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        Surface picture = Letterboxed();
        return (pixel - (Size - picture.Size) / 2) / picture.Scale;
    }

    private Surface Centred(float scale)
    {
        Vector2 size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        (int width, int height) = ((int)size.X, (int)size.Y);
        return new Surface(Framebuffer, X + (Width - width) / 2, Y + (Height - height) / 2, width, height);
    }

    internal void Bind(GL gl)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }
}
