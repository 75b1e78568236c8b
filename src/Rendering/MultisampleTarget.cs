/*
 * Lends one set of colour and depth storage to pictures of differing sizes, so that each picture
 * itself needs only a plain texture. Begin binds and clears it, the caller draws, and ResolveTo
 * copies the result into the picture. Both calls need the same part, and ResolveTo reads from the
 * framebuffer that Begin left bound.
 */
using Silk.NET.OpenGL;

namespace Tovik.Rendering;

/// <summary>An anti-aliased framebuffer with depth that all cameras take turns on. It grows as needed.</summary>
internal sealed class MultisampleTarget(GL gl, uint samples)
{
    private readonly uint colour = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private Surface whole = new(gl.GenFramebuffer(), 0, 0, 0, 0);

    /// <summary>Binds a corner that is as large as the final picture, and clears the one part that is to be drawn.</summary>
    public void Begin(Surface picture, Rect part)
    {
        (int width, int height) = (picture.Width, picture.Height);
        (whole with { Width = width, Height = height }).Bind(gl);
        // Each side grows on its own and never shrinks: 800x600 followed by 600x900 gives 800x900.
        // Allocate attaches to the framebuffer bound just above.
        if (width > whole.Width || height > whole.Height)
        {
            whole = whole with { Width = Math.Max(width, whole.Width), Height = Math.Max(height, whole.Height) };
            Allocate(colour, GLEnum.ColorAttachment0, GLEnum.Rgba8);
            Allocate(depth, GLEnum.DepthAttachment, GLEnum.DepthComponent24);
        }

        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)part.TopLeft.X, (int)part.TopLeft.Y, (uint)part.Size.X, (uint)part.Size.Y);
        // Clearing depth obeys the depth mask, which ScenePass turns off for its last layer.
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void ResolveTo(Surface picture, Rect part)
    {
        (int left, int bottom) = ((int)part.TopLeft.X, (int)part.TopLeft.Y);
        (int right, int top) = ((int)part.BottomRight.X, (int)part.BottomRight.Y);
        gl.Disable(EnableCap.ScissorTest);
        // Only the draw binding moves, so the blit still reads what Begin bound.
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, picture.Framebuffer);
        gl.BlitFramebuffer(
            left,
            bottom,
            right,
            top,
            left,
            bottom,
            right,
            top,
            ClearBufferMask.ColorBufferBit,
            GLEnum.Nearest
        );
    }

    private void Allocate(uint buffer, GLEnum attachment, GLEnum format)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // Zero samples give plain single-sample storage.
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)whole.Width, (uint)whole.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
