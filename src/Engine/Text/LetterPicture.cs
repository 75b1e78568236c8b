using SkiaSharp;

namespace Tovik.Engine.Text;

/// <summary>
/// One letter in white, or its outline, in a box as wide as the letter's advance and as tall as a line. A label drawn
/// a letter at a time tints them, so that every label of one font and size shares the same pictures.
/// </summary>
public sealed record LetterPicture(FontFace Font, string Letter, float Size, bool IsOutline) : Art
{
    public override float Bleed => Size * TextArt.OutlineWidth;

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
