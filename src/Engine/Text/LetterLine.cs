namespace Tovik.Engine.Text;

/// <summary>
/// One line of plain text kept as characters and drawn as a row of letters. Each letter is measured and pictured the
/// first time the line shows it, the digits as it is made, so a text that changes every second makes neither strings
/// nor pictures.
/// </summary>
internal sealed class LetterLine
{
    private readonly Dictionary<char, Letter> known = [];
    private readonly Reading reading;
    private char[] chars = [];
    private int length;
    private string? text;
    private TextStyle style = null!;

    public LetterLine(string text, TextStyle style)
    {
        reading = new Reading(this);
        Style = style;
        Write(text);
    }

    /// <summary>At the style's size, one line tall.</summary>
    public Vector2 Size { get; private set; }

    public string Text => text ??= new string(chars, 0, length);

    public TextStyle Style
    {
        get => style;
        set
        {
            style = value;
            known.Clear();
            foreach (char digit in LetterPicture.Digits)
                LetterOf(digit);
            Measure();
        }
    }

    public bool Holds(ReadOnlySpan<char> value) => value.SequenceEqual(chars.AsSpan(0, length));

    public void Write(ReadOnlySpan<char> value)
    {
        if (value.Length > chars.Length)
            chars = new char[value.Length];
        value.CopyTo(chars);
        length = value.Length;
        text = null;
        Measure();
    }

    /// <summary>
    /// The outlines of every letter go under all of their faces, as a painted text's do. A quad that is not drawn
    /// carries the whole text for whoever reads the screen.
    /// </summary>
    public void Draw(List<Quad> quads, in Quad quad, Vector2 corner, float scale)
    {
        Matrix3x2 transform = Matrix3x2.CreateTranslation(corner) * quad.Transform;
        quads.Add(quad with { Art = reading, Size = Size * scale, Transform = transform, Tint = Color.Clear });
        if (style.Outline is { } outline)
            AddLetters(quads, quad with { Transform = transform, Tint = quad.Tint * outline }, scale, outlines: true);
        AddLetters(quads, quad with { Transform = transform, Tint = quad.Tint * style.Color }, scale, outlines: false);
    }

    private void AddLetters(List<Quad> quads, in Quad quad, float scale, bool outlines)
    {
        float height = Size.Y * scale;
        float x = 0;
        for (int i = 0; i < length; i++)
        {
            Letter letter = known[chars[i]];
            quads.Add(
                quad with
                {
                    Art = outlines ? letter.Outline : letter.Face,
                    Size = new Vector2(letter.Advance * scale, height),
                    Transform = Matrix3x2.CreateTranslation(x, 0) * quad.Transform,
                }
            );
            x += letter.Advance * scale;
        }
    }

    private void Measure()
    {
        float width = 0;
        for (int i = 0; i < length; i++)
            width += LetterOf(chars[i]).Advance;
        Size = new Vector2(width, style.Size * TextLayout.LineHeight);
    }

    private Letter LetterOf(char character)
    {
        if (known.TryGetValue(character, out Letter letter))
            return letter;
        string alone = character.ToString();
        bool outlinedSpace = character == ' ' && style.Outline is not null;
        float advance =
            LetterPicture.AdvanceOf(style.Font, alone, style.Size)
            + (outlinedSpace ? style.Size * TextLayout.OutlinedSpace : 0);
        return known[character] = new Letter(
            new LetterPicture(style.Font, alone, style.Size, IsOutline: false, advance),
            new LetterPicture(style.Font, alone, style.Size, IsOutline: true, advance)
        );
    }

    private readonly record struct Letter(LetterPicture Face, LetterPicture Outline)
    {
        public float Advance => Face.Advance;
    }

    /// <summary>Draws nothing; tells the text that the letters show.</summary>
    private sealed record Reading(LetterLine Line) : Art
    {
        public override string PlainText => Line.Text;

        public override void Paint(SkiaSharp.SKCanvas canvas, Vector2 size) { }
    }
}
