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

    /// <summary>How many quads this frame begins and ends with that are as they were in the last one.</summary>
    private (int Head, int Tail) alike;

    /// <summary>After <see cref="Compare"/>: the parts to draw anew, in the target's pixels from its corner.</summary>
    public Parts Damage { get; } = new();

    /// <summary>Whether this frame's quads are all as they were in the last one; to be asked before <see cref="Compare"/>.</summary>
    public bool Matches(List<Quad> quads)
    {
        alike = Alike(CollectionsMarshal.AsSpan(quads), CollectionsMarshal.AsSpan(last));
        return quads.Count == last.Count && alike.Head == quads.Count;
    }

    /// <summary>
    /// Compares this frame with the last one. False when all of it is to be drawn; true when the kept frame has been
    /// copied onto the target, and only <see cref="Damage"/> is to be drawn anew, if anything.
    /// </summary>
    /// <param name="pictures">What the pictures drew anew, in the framebuffer's pixels.</param>
    public bool Compare(List<Quad> quads, Matrix4x4? filter, Parts pictures, Surface target, Surface screen)
    {
        keeps = FindChanges(quads, filter, pictures, target, screen);
        last.Clear();
        last.AddRange(quads);
        (lastFilter, lastTarget) = (filter, target);
        if (!keeps || !isKept)
        {
            isKept = false;
            return false;
        }
        Blit(copy!.Surface, target, Whole(target));
        return true;
    }

    /// <summary>After a frame has been drawn: keeps what changed, while frames change little.</summary>
    public void AfterDrawing(Surface target)
    {
        if (!keeps)
            return;
        if (copy?.Surface is not { } kept || kept.Width != target.Width || kept.Height != target.Height)
        {
            copy?.Dispose();
            copy = new RenderTarget(gl, target.Width, target.Height);
            isKept = false;
        }
        if (!isKept)
            Blit(target, copy.Surface, Whole(target));
        for (int i = 0; isKept && i < Damage.Count; i++)
            Blit(target, copy.Surface, Damage[i]);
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

    /// <summary>Gathers the damage; false when the frame is to be drawn whole.</summary>
    private bool FindChanges(List<Quad> quads, Matrix4x4? filter, Parts pictures, Surface target, Surface screen)
    {
        Damage.Clear();
        if (filter != lastFilter || target != lastTarget)
            return false;
        Damage.AddAll(pictures, Vector2.Zero);
        (int head, int tail) = alike;
        ReadOnlySpan<Quad> now = CollectionsMarshal.AsSpan(quads)[head..^tail];
        ReadOnlySpan<Quad> before = CollectionsMarshal.AsSpan(last)[head..^tail];
        if (now.Length == before.Length)
        {
            for (int i = 0; i < now.Length; i++)
            {
                if (!now[i].Equals(before[i]))
                    AddDamage(now[i], before[i], screen);
            }
        }
        else
        {
            foreach (Quad quad in now)
                Damage.Add(ToPixels(quad.Footprint(), screen));
            foreach (Quad quad in before)
                Damage.Add(ToPixels(quad.Footprint(), screen));
        }
        Damage.ClipTo(new Rect(new Vector2(target.X, target.Y), target.Size));
        return Damage.Area <= MostDamage * target.Width * target.Height;
    }

    /// <summary>
    /// How many quads both frames begin and end with. A label that comes or goes shifts the quads after it, but those
    /// keep their order, so only what lies between can change a pixel.
    /// </summary>
    private static (int Head, int Tail) Alike(ReadOnlySpan<Quad> now, ReadOnlySpan<Quad> before)
    {
        int head = now.CommonPrefixLength(before);
        int tail = 0;
        int room = Math.Min(now.Length, before.Length) - head;
        while (tail < room && now[^(tail + 1)].Equals(before[^(tail + 1)]))
            tail++;
        return (head, tail);
    }

    private void AddDamage(in Quad now, in Quad before, Surface screen)
    {
        Damage.Add(ToPixels(now.Footprint(), screen));
        Damage.Add(ToPixels(before.Footprint(), screen));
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
