/*
 * Splits parsed runs into words, spaces and line breaks, and fills lines up to a wrap width. The
 * constructor does all the placing and then fixes the total size, which Words needs to align each
 * line within the widest.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tovik.Engine.Text;

/// <summary>Breaks rich text into lines of placed words.</summary>
internal sealed partial class TextLayout
{
    internal const float LineHeight = 1.2f;
    internal const float Ascent = 0.93f;
    internal const float OutlinedSpace = 0.1f;

    private readonly TextStyle style;
    private readonly List<List<(TextRun Run, float Width)>> lines =
    [
        [],
    ];

    public TextLayout(string text, TextStyle style, float wrapAt)
    {
        this.style = style;
        foreach (TextRun run in RichText.Parse(text, style))
        {
            // An icon's run has empty text, so the word loop adds nothing more for it.
            if (run.Icon is not null)
                Place(run, run.Size * LineHeight, wrapAt);
            foreach (Match word in Word().Matches(run.Text))
                Place(run with { Text = word.Value }, Measure(run, word.Value), wrapAt);
        }
        Size = new Vector2(lines.Max(WidthOf), lines.Sum(line => FontSizeOf(line) * LineHeight));
    }

    public Vector2 Size { get; }

    /// <summary>Each word with the left end of its baseline.</summary>
    public IEnumerable<(TextRun Run, Vector2 At, float Width)> Words()
    {
        float top = 0;
        foreach (var line in lines)
        {
            var at = new Vector2((Size.X - WidthOf(line)) * style.Align, top + FontSizeOf(line) * Ascent);
            foreach ((TextRun run, float width) in line)
            {
                yield return (run, at, width);
                at.X += width;
            }
            top += FontSizeOf(line) * LineHeight;
        }
    }

    private void Place(TextRun word, float width, float wrapAt)
    {
        var line = lines[^1];
        // Wrapping needs a space before the word, so pieces of one word in different colours stay
        // together and an overlong word stays whole. With wrapAt 100, words of 60, a space of 10
        // and a word of 40 make 110: the space is dropped and the word opens the next line.
        bool overflows = line is [.., { Run.Text: " " }] && word.Text != " " && WidthOf(line) + width > wrapAt + 0.01f;
        if (overflows)
            line.RemoveAt(line.Count - 1);
        if (overflows || word.Text == "\n")
            lines.Add([]);
        if (word.Text != "\n")
            lines[^1].Add((word, width));
    }

    private float Measure(TextRun run, string word)
    {
        SKFont font = style.Font.FontFor(word, run.Size);

        // An outline grows into the gap between two words from both sides.
        return font.MeasureText(word) + (word == " " && style.Outline is not null ? run.Size * OutlinedSpace : 0);
    }

    private float FontSizeOf(List<(TextRun Run, float Width)> line) =>
        line.Count > 0 ? line.Max(w => w.Run.Size) : style.Size;

    private static float WidthOf(List<(TextRun Run, float Width)> line) => line.Sum(word => word.Width);

    /// <summary>
    /// A carriage return matches no branch, so "\r\n" yields one break.
    /// </summary>
    [GeneratedRegex(@"\n| |[^ \r\n]+")]
    private static partial Regex Word();
}
