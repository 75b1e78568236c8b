namespace Tovik.Engine.UI;

/// <summary>Rich text. It never overflows: it wraps if it may, and shrinks when it still does not fit its box.</summary>
public class Label(string text, TextStyle style) : Widget
{
    private TextArt? painted;
    private LetterLine? letters;
    private string? text = text;

    public string Text
    {
        get => text ??= letters!.Text;
        set
        {
            if (value == Text)
                return;
            this.text = value;
            letters?.Write(value);
            InvalidateLayout();
        }
    }

    public TextStyle Style
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            letters?.Style = value;
            InvalidateLayout();
        }
    } = style;

    public bool Wraps { get; init; }

    /// <summary>
    /// Draws the text a letter at a time, from pictures that it keeps: for a text that changes every second, such as
    /// a countdown's, which would otherwise be painted anew at every change. One line, and tags are read as letters.
    /// </summary>
    public bool ByLetter
    {
        get => letters is not null;
        set
        {
            if (value == ByLetter)
                return;
            // What the letters were last written holds on as the text once they go.
            text = Text;
            letters = value ? new LetterLine(text, Style) : null;
            InvalidateLayout();
        }
    }

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => Style.Rich && letters is null ? RichText.Strip(Text) : Text;

    /// <summary>Sets the text from characters; a label drawn by letter takes them without making a string.</summary>
    public void Write(ReadOnlySpan<char> value)
    {
        if (letters is null)
        {
            if (!value.SequenceEqual(Text))
                Text = new string(value);
            return;
        }
        if (letters.Holds(value))
            return;
        float width = letters.Size.X;
        letters.Write(value);
        text = null;
        if (letters.Size.X != width)
            InvalidateLayout();
    }

    protected override Vector2 MeasureContent(float room)
    {
        Vector2 size = letters?.Size ?? ArtFor(room).Size;
        return size with { X = Math.Min(size.X, Math.Max(room, 0)) };
    }

    protected override void Draw(List<Quad> quads, in Quad quad)
    {
        base.Draw(quads, quad);
        Rect area = Padding.Shrink(new Rect(Vector2.Zero, quad.Size));
        Vector2 full = letters?.Size ?? ArtFor(area.Size.X).Size;
        if (full.X <= 0 || area.Size.X <= 0)
            return;
        float scale = Math.Min(1, Math.Min(area.Size.X / full.X, area.Size.Y / full.Y));
        Vector2 corner = area.TopLeft + (area.Size - full * scale) * new Vector2(Style.Align, 0.5f);
        if (letters is not null)
            letters.Draw(quads, quad, corner, scale);
        else
            quads.Add(
                quad with
                {
                    Art = painted,
                    Size = full * scale,
                    Transform = Matrix3x2.CreateTranslation(corner) * quad.Transform,
                }
            );
    }

    private TextArt ArtFor(float room)
    {
        float wrapAt = Wraps ? MathF.Ceiling(room) : float.MaxValue;
        if (painted is null || painted.Text != Text || painted.Style != Style || !BreaksAlike(painted, wrapAt))
            painted = new TextArt(Text, Style, wrapAt);
        return painted;
    }

    /// <summary>
    /// Lines broken at one width break the same at any narrower width that still holds the widest of them. A layout
    /// measures a wrapping text in its room and then draws it at its own width; without this, every layout, as when a
    /// countdown beside it ticks to a wider figure, made and laid out the text twice.
    /// </summary>
    private static bool BreaksAlike(TextArt art, float wrapAt) =>
        art.WrapAt == wrapAt || (art.Size.X <= wrapAt && wrapAt <= art.WrapAt);
}
