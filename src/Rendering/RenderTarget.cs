/*
 * Pairs a texture with a framebuffer that draws into it, so that what is rendered through Surface
 * can then be drawn as Sprite.
 */
using Silk.NET.OpenGL;

namespace Tovik.Rendering;

/// <summary>A texture that can be drawn into.</summary>
internal sealed class RenderTarget : IDisposable
{
    private static readonly Vector4 BottomUp = new(0, 1, 1, 0);

    private readonly GL gl;

    public RenderTarget(GL gl, int width, int height)
    {
        this.gl = gl;
        Sprite = new Sprite(gl.CreateTexture(width, height), BottomUp);
        Surface = new Surface(gl.GenFramebuffer(), 0, 0, width, height);
        // The attachment goes to whichever framebuffer is bound, so binding comes first; it stays
        // bound afterwards.
        Surface.Bind(gl);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Sprite.Texture, 0);
    }

    public Surface Surface { get; }
    public Sprite Sprite { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Surface.Framebuffer);
        gl.DeleteTexture(Sprite.Texture);
    }
}
