using Silk.NET.OpenGL;

namespace Tovik.Rendering;

/// <summary>The one anti-aliased framebuffer with depth that all cameras take turns on. It grows as needed.</summary>
internal sealed class MultisampleTarget(GL gl)
{
    private const uint Samples = 4;

    private readonly uint colour = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private Surface whole = new(gl.GenFramebuffer(), 0, 0, 0, 0);

    /// <summary>Binds and clears a corner that is as large as the final picture.</summary>
    public void Begin(Surface picture)
    {
        (int width, int height) = (picture.Width, picture.Height);
        (whole with { Width = width, Height = height }).Bind(gl);
        if (width > whole.Width || height > whole.Height)
        {
            whole = whole with { Width = Math.Max(width, whole.Width), Height = Math.Max(height, whole.Height) };
            Allocate(colour, GLEnum.ColorAttachment0, GLEnum.Rgba8);
            Allocate(depth, GLEnum.DepthAttachment, GLEnum.DepthComponent24);
        }

        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, (uint)width, (uint)height);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void ResolveTo(Surface picture)
    {
        (int width, int height) = (picture.Width, picture.Height);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, picture.Framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    private void Allocate(uint buffer, GLEnum attachment, GLEnum format)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, format, (uint)whole.Width, (uint)whole.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
