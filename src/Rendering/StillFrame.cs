using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tovik.Rendering;

/// <summary>
/// The last frame, kept while frames change little: one that differs from it in a few places is copied and drawn anew
/// only there, and one that does not differ at all is only copied. Art is painted once for an art and a size, and the
/// cameras' pictures tell what they drew anew, so the quads that changed and those parts of the pictures are all that
/// can differ.
/// </summary>
internal sealed class StillFrame(GL gl)
{
    /// <summary>Beyond this share of the target, drawing it all costs no more than copying and clipping.</summary>
    private const float MostDamage = 0.5f;

    private readonly List<Quad> last = [];
    private Matrix4x4? lastFilter;
    private Surface lastTarget;
    private RenderTarget? copy;
    private bool isKept;
    private bool keeps;

    /// <summary>
    /// What of the target is to be drawn anew, in its pixels from its bottom left corner: null for all of it, and an
    /// empty rectangle when the kept frame, now copied onto the target, is this frame.
    /// </summary>
    /// <param name="pictures">What the pictures drew anew, in the target's pixels; null when a picture changed whole.</param>
    public Rect? Damage(List<Quad> quads, Matrix4x4? filter, Rect? pictures, Surface target, Surface screen)
    {
        Rect? damage = Changes(quads, filter, pictures, target, screen);
        last.Clear();
        last.AddRange(quads);
        (lastFilter, lastTarget) = (filter, target);
        keeps = damage is not null;
        if (damage is null || !isKept)
        {
            isKept = false;
            return null;
        }
        Blit(copy!.Surface, target, Whole(target));
        return damage;
    }

    /// <summary>After a frame has been drawn: keeps what changed, while frames change little.</summary>
    public void AfterDrawing(Surface target, Rect? damage)
    {
        if (!keeps)
            return;
        if (copy?.Surface is not { } kept || kept.Width != target.Width || kept.Height != target.Height)
        {
            copy?.Dispose();
            copy = new RenderTarget(gl, target.Width, target.Height);
        }
        Blit(target, copy.Surface, isKept && damage is { } part ? part : Whole(target));
        isKept = true;
    }

    /// <summary>Something else was drawn over the target, so the next frame is drawn in full.</summary>
    public void Forget()
    {
        last.Clear();
        isKept = false;
    }

    /// <summary>A rectangle of the screen, in screen units with y down, as whole pixels of its framebuffer.</summary>
    public static Rect ToPixels(Rect part, Surface screen)
    {
        Vector2 scale = screen.Scale;
        var min = new Vector2(
            screen.X + part.TopLeft.X * scale.X,
            screen.Y + (Screen.Height - part.BottomRight.Y) * scale.Y
        );
        Vector2 max = min + part.Size * scale;
        min = new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y));
        return new Rect(min, new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) - min);
    }

    private Rect? Changes(List<Quad> quads, Matrix4x4? filter, Rect? pictures, Surface target, Surface screen)
    {
        if (pictures is not { } damage || filter != lastFilter || target != lastTarget || quads.Count != last.Count)
            return null;
        ReadOnlySpan<Quad> now = CollectionsMarshal.AsSpan(quads);
        ReadOnlySpan<Quad> before = CollectionsMarshal.AsSpan(last);
        for (int i = 0; i < now.Length; i++)
        {
            if (!now[i].Equals(before[i]))
                damage = damage
                    .Union(ToPixels(now[i].Footprint(), screen))
                    .Union(ToPixels(before[i].Footprint(), screen));
        }
        var corner = new Vector2(target.X, target.Y);
        damage = damage.Intersect(new Rect(corner, target.Size));
        damage = damage with { TopLeft = damage.TopLeft - corner };
        return damage.Size.X * damage.Size.Y > MostDamage * target.Width * target.Height ? null : damage;
    }

    private static Rect Whole(Surface target) => new(Vector2.Zero, target.Size);

    /// <summary>Copies a part, in pixels from the corner, between two surfaces of the same size.</summary>
    private void Blit(Surface from, Surface to, Rect part)
    {
        (int left, int bottom) = ((int)part.TopLeft.X, (int)part.TopLeft.Y);
        (int right, int top) = ((int)part.BottomRight.X, (int)part.BottomRight.Y);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from.Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, to.Framebuffer);
        gl.BlitFramebuffer(
            from.X + left,
            from.Y + bottom,
            from.X + right,
            from.Y + top,
            to.X + left,
            to.Y + bottom,
            to.X + right,
            to.Y + top,
            ClearBufferMask.ColorBufferBit,
            GLEnum.Nearest
        );
    }
}
