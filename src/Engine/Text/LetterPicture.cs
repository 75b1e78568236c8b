using SkiaSharp;

namespace Tovik.Engine.Text;

/// <summary>
/// One letter in white, or its outline, in a box as wide as the letter's advance and as tall as a line. A label drawn
/// a letter at a time tints them, so that every label of one font and size shares the same pictures.
/// </summary>
/// <param name="Advance">The box's width at the font's size.</param>
public sealed record LetterPicture(FontFace Font, string Letter, float Size, bool IsOutline, float Advance) : Art
{
    public const string Digits = "0123456789";

    public override float Bleed => Size * TextArt.OutlineWidth;

    public bool IsDigit => Letter is [>= '0' and <= '9'];

    public static float AdvanceOf(FontFace font, string letter, float size) =>
        font.FontFor(letter, size).MeasureText(letter);

    /// <summary>The ten digits in this letter's font, size and layer, each with its box beside this letter's.</summary>
    public IEnumerable<(LetterPicture Digit, Vector2 Box)> DigitsBeside(Vector2 box)
    {
        float scale = box.X / Advance;
        foreach (char digit in Digits)
        {
            string letter = digit.ToString();
            float advance = AdvanceOf(Font, letter, Size);
            yield return (this with { Letter = letter, Advance = advance }, new Vector2(advance * scale, box.Y));
        }
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.Y / (Size * TextLayout.LineHeight));
        SKFont font = Font.FontFor(Letter, Size);
        float baseline = Size * TextLayout.Ascent;
        if (!IsOutline)
        {
            using SKPaint brush = Painting.Brush(Color.White);
            canvas.DrawText(Letter, 0, baseline, SKTextAlign.Left, font, brush);
            return;
        }
        using SKPaint pen = Painting.Pen(Color.White, Size * TextArt.OutlineWidth);
        canvas.DrawText(Letter, 0, baseline, SKTextAlign.Left, font, pen);
        canvas.DrawText(Letter, 0, baseline + Size * TextArt.Lip, SKTextAlign.Left, font, pen);
    }
}
