using SkiaSharp;

namespace Tovik.Engine.Text;

/// <summary>Painted text, as large as fits its box.</summary>
public sealed record TextArt(string Text, TextStyle Style, float WrapAt = float.MaxValue) : Art
{
    internal const float OutlineWidth = 0.2f;
    internal const float Lip = 0.07f;

    private readonly TextLayout layout = new(Text, Style, WrapAt);

    /// <summary>The size at which the letters are as large as the style says.</summary>
    public Vector2 Size => layout.Size;

    public override float Bleed => Style.Size * OutlineWidth;
    public override string PlainText => Style.Rich ? RichText.Strip(Text) : Text;

    public bool Equals(TextArt? other) => (Text, Style, WrapAt) == (other?.Text, other?.Style, other?.WrapAt);

    public override int GetHashCode() => HashCode.Combine(Text, Style.Size);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (Size.X <= 0)
            return;
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Scale(Math.Min(size.X / Size.X, size.Y / Size.Y));
        canvas.Translate(-Size.X / 2, -Size.Y / 2);
        if (Style.Outline is { } outline)
        {
            foreach ((TextRun run, Vector2 at, _) in layout.Words())
            {
                using SKPaint pen = Painting.Pen(outline, run.Size * OutlineWidth);
                Write(canvas, run, at, pen);
                Write(canvas, run, at + new Vector2(0, run.Size * Lip), pen);
            }
        }
        foreach ((TextRun run, Vector2 at, float width) in layout.Words())
            PaintWord(canvas, run, at, width);
    }

    private void PaintWord(SKCanvas canvas, TextRun run, Vector2 at, float width)
    {
        using SKPaint brush = Painting.Brush(run.Color);
        Write(canvas, run, at, brush);
        if (run.Struck)
            canvas.DrawRect(at.X, at.Y - run.Size * 0.38f, width, run.Size * 0.09f, brush);
        if (run.Icon is null)
            return;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(at.X + (width - run.Size) / 2, at.Y - run.Size * 0.85f);
        run.Icon.Paint(canvas, new Vector2(run.Size));
    }

    private void Write(SKCanvas canvas, TextRun run, Vector2 at, SKPaint paint)
    {
        using SKFont font = Style.Font.Open(run.Text, run.Size);
        font.Embolden = run.Bold;
        canvas.DrawText(run.Text, at.X, at.Y, SKTextAlign.Left, font, paint);
    }
}
