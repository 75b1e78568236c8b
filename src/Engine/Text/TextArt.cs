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

    /// <summary>
    /// The letters that paint this text in a box of <paramref name="pixels"/> for <paramref name="size"/> units, each
    /// with its bitmap's corner in the box's pixels: first every outline, then every fill, as <see cref="Paint"/> lays
    /// them. Empty for a text with pictures or struck words, which is painted whole.
    /// </summary>
    public IReadOnlyList<(LetterArt Art, Vector2 Corner)> Letters(Vector2 size, Vector2 pixels, float scale)
    {
        if (Size.X <= 0)
            return [];
        var box = new LetterBox(Size, size, pixels, scale);
        List<(LetterArt, Vector2)> outlines = [];
        List<(LetterArt, Vector2)> fills = [];
        foreach ((TextRun run, Vector2 at, _) in layout.Words())
        {
            if (run.Icon is not null || run.Struck || !AddWord(run, at, box, outlines, fills))
                return [];
        }
        return [.. outlines, .. fills];
    }

    /// <summary>False when the font does not give each letter of the word a glyph of its own.</summary>
    private bool AddWord(
        TextRun run,
        Vector2 at,
        LetterBox box,
        List<(LetterArt, Vector2)> outlines,
        List<(LetterArt, Vector2)> fills
    )
    {
        FontFace face = Style.Font.For(run.Text);
        SKFont font = face.FontFor(run.Text, run.Size, run.Bold);
        float[] advances = font.GetGlyphWidths(run.Text);
        if (advances.Length != run.Text.Length)
            return false;
        for (int i = 0; i < run.Text.Length; at.X += advances[i++])
        {
            if (char.IsWhiteSpace(run.Text[i]))
                continue;
            (Vector2 whole, Vector2 phase) = box.PixelOf(at);
            string letter = run.Text[i].ToString();
            if (Style.Outline is { } outline)
                outlines.Add(Placed(new LetterArt(face, run, letter, outline, box.LetterScale, phase), whole));
            fills.Add(Placed(new LetterArt(face, run, letter, null, box.LetterScale, phase), whole));
        }
        return true;
    }

    private static (LetterArt, Vector2) Placed(LetterArt letter, Vector2 origin) => (letter, origin - letter.Origin);

    /// <summary>Where <see cref="Paint"/> puts a point of the text, in a box of so many pixels for so many units.</summary>
    private readonly record struct LetterBox(Vector2 Natural, Vector2 Size, Vector2 Pixels, float Scale)
    {
        private float Fit => Math.Min(Size.X / Natural.X, Size.Y / Natural.Y);

        public float LetterScale => LetterArt.ScaleFor(Scale * Fit);

        /// <summary>The whole pixel and the phase within it, to the letters' step.</summary>
        public (Vector2 Whole, Vector2 Phase) PixelOf(Vector2 at)
        {
            Vector2 place = Pixels / Size * (Size / 2 + Fit * (at - Natural / 2));
            place = Vector2.Round(place * LetterArt.PhaseSteps) / LetterArt.PhaseSteps;
            Vector2 whole = new(MathF.Floor(place.X), MathF.Floor(place.Y));
            return (whole, place - whole);
        }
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
        SKFont font = Style.Font.FontFor(run.Text, run.Size, run.Bold);
        canvas.DrawText(run.Text, at.X, at.Y, SKTextAlign.Left, font, paint);
    }
}
