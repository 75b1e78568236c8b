using SkiaSharp;

namespace Tovik.Engine.Graphics;

/// <summary>
/// A picture that is painted at whatever size it is shown. The renderer paints it once for each size in pixels and
/// keeps the result, which equal values share: animate scale and tint, not the art's own members or size.
/// </summary>
public abstract record Art
{
    /// <summary>How far the paint reaches outside its box, for shadows and outlines, in the box's units.</summary>
    public virtual float Bleed => 0;

    /// <summary>Set for art with no fine detail: it is painted once, this many pixels square, and stretched.</summary>
    public virtual int? FixedPixels => null;

    /// <summary>Set when the paint covers its whole box: what a full-screen picture hides is not drawn.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>What a player reads on it, without tags.</summary>
    public virtual string PlainText => "";

    /// <summary>Paints into the box from (0, 0) to <paramref name="size"/>.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);
}

/// <summary>Plain white, to be tinted.</summary>
public sealed record SolidArt : Art
{
    public static readonly SolidArt Instance = new();

    public override int? FixedPixels => 4;
    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, Vector2 size) => canvas.Clear(SKColors.White);
}
