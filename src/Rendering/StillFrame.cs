using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tovik.Rendering;

/// <summary>
/// A copy of the last frame, kept once a frame has come out the same as the one before: from then on a screen at rest
/// is copied instead of drawn. Art is painted once for an art and a size, and the cameras' pictures tell when they
/// are drawn anew, so the same quads over unchanged pictures with the same filter give the same pixels.
/// </summary>
internal sealed class StillFrame(GL gl)
{
    private readonly List<Quad> last = [];
    private Matrix4x4? lastFilter;
    private Surface lastTarget;
    private bool isRepeated;
    private bool isKept;
    private RenderTarget? copy;

    /// <summary>Compares this frame with the last one; true when it can be copied, which it then is.</summary>
    public bool TryShow(List<Quad> quads, Matrix4x4? filter, bool picturesChanged, Surface target)
    {
        isRepeated =
            !picturesChanged
            && filter == lastFilter
            && target == lastTarget
            && CollectionsMarshal.AsSpan(quads).SequenceEqual(CollectionsMarshal.AsSpan(last));
        if (!isRepeated)
        {
            last.Clear();
            last.AddRange(quads);
            (lastFilter, lastTarget) = (filter, target);
            isKept = false;
            return false;
        }
        if (!isKept)
            return false;
        Blit(copy!.Surface, target);
        return true;
    }

    /// <summary>After a frame has been drawn: keeps it when it repeated the one before.</summary>
    public void AfterDrawing(Surface target)
    {
        if (!isRepeated)
            return;
        if (copy?.Surface is not { } kept || kept.Width != target.Width || kept.Height != target.Height)
        {
            copy?.Dispose();
            copy = new RenderTarget(gl, target.Width, target.Height);
        }
        Blit(target, copy.Surface);
        isKept = true;
    }

    /// <summary>Something else was drawn over the target, so the next frame is drawn in full.</summary>
    public void Forget()
    {
        last.Clear();
        isKept = false;
    }

    private void Blit(Surface from, Surface to)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from.Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, to.Framebuffer);
        gl.BlitFramebuffer(
            from.X,
            from.Y,
            from.X + from.Width,
            from.Y + from.Height,
            to.X,
            to.Y,
            to.X + to.Width,
            to.Y + to.Height,
            ClearBufferMask.ColorBufferBit,
            GLEnum.Nearest
        );
    }
}
