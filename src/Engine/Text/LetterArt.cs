using SkiaSharp;

namespace Tovik.Engine.Text;

/// <summary>
/// One letter of a painted text, its outline with the lip or its fill, at the quarter pixel where the text puts it.
/// A text whose figures change often is drawn from these, so that a new value finds its letters painted for the values
/// before it. Its art box is its bitmap in pixels, so it is painted one pixel to the pixel whatever the screen's scale.
/// </summary>
public sealed record LetterArt : Art
{
    /// <summary>Letters are placed to a quarter pixel, as the font's own sub-pixel positioning does.</summary>
    public const float PhaseSteps = 4;

    private const float ScaleSteps = 64;

    public LetterArt(FontFace face, TextRun run, string letter, Color? outline, float scale, Vector2 phase)
    {
        (Face, Run, Letter, Outline, Scale, Phase) = (face, run with { Text = "" }, letter, outline, scale, phase);
        SKRect bounds = face.Bounds(letter, run.Size, run.Bold, outline is null ? 0 : run.Size * TextArt.OutlineWidth);
        if (Outline is not null)
            bounds.Bottom += Run.Size * TextArt.Lip;
        Vector2 min = new Vector2(bounds.Left, bounds.Top) * Scale + Phase - Vector2.One;
        Vector2 max = new Vector2(bounds.Right, bounds.Bottom) * Scale + Phase + Vector2.One;
        Origin = -new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y));
        Pixels = Vector2.Max(new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + Origin, Vector2.One);
    }

    public FontFace Face { get; }
    public TextRun Run { get; }
    public string Letter { get; }

    /// <summary>The outline's colour for the layer under the fills; none for the fill.</summary>
    public Color? Outline { get; }

    /// <summary>Pixels for each unit of the text.</summary>
    public float Scale { get; }

    /// <summary>Where the letter's origin falls within its pixel.</summary>
    public Vector2 Phase { get; }

    /// <summary>The bitmap's size; the letter's origin lies at <see cref="Origin"/> plus the phase.</summary>
    public Vector2 Pixels { get; }

    public Vector2 Origin { get; }

    /// <summary>The scale of letters on a text that is <paramref name="pixels"/> wide for each of its units.</summary>
    public static float ScaleFor(float pixels) => MathF.Round(pixels * ScaleSteps) / ScaleSteps;

    public bool Equals(LetterArt? other) =>
        other is not null
        && (Face, Run, Letter, Outline, Scale, Phase)
            == (other.Face, other.Run, other.Letter, other.Outline, other.Scale, other.Phase);

    public override int GetHashCode() => HashCode.Combine(Letter, Run.Size, Outline, Scale, Phase);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Pixels.X, size.Y / Pixels.Y);
        canvas.Translate(Origin.X + Phase.X, Origin.Y + Phase.Y);
        canvas.Scale(Scale);
        SKFont font = Face.FontFor(Letter, Run.Size, Run.Bold);
        using SKPaint paint = Paint();
        canvas.DrawText(Letter, 0, 0, SKTextAlign.Left, font, paint);
        if (Outline is not null)
            canvas.DrawText(Letter, 0, Run.Size * TextArt.Lip, SKTextAlign.Left, font, paint);
    }

    private SKPaint Paint() =>
        Outline is { } outline ? Painting.Pen(outline, Run.Size * TextArt.OutlineWidth) : Painting.Brush(Run.Color);
}
