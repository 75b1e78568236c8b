namespace Tovik.Engine.UI;

/// <summary>Rich text. It never overflows: it wraps if it may, and shrinks when it still does not fit its box.</summary>
public class Label(string text, TextStyle style) : Widget
{
    private TextArt? painted;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;
    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;
    public bool Wraps { get; init; }

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => Style.Rich ? RichText.Strip(Text) : Text;

    protected override Vector2 MeasureContent(float room)
    {
        Vector2 size = ArtFor(room).Size;
        return size with { X = Math.Min(size.X, Math.Max(room, 0)) };
    }

    protected override void Draw(List<Quad> quads, in Quad quad)
    {
        base.Draw(quads, quad);
        Rect area = Padding.Shrink(new Rect(Vector2.Zero, quad.Size));
        TextArt art = ArtFor(area.Size.X);
        if (art.Size.X <= 0 || area.Size.X <= 0)
            return;
        Vector2 size = art.Size * Math.Min(1, Math.Min(area.Size.X / art.Size.X, area.Size.Y / art.Size.Y));
        Vector2 corner = area.TopLeft + (area.Size - size) * new Vector2(Style.Align, 0.5f);
        quads.Add(
            quad with
            {
                Art = art,
                Size = size,
                Transform = Matrix3x2.CreateTranslation(corner) * quad.Transform,
            }
        );
    }

    private TextArt ArtFor(float room)
    {
        float wrapAt = Wraps ? MathF.Ceiling(room) : float.MaxValue;
        if (painted is null || painted.Text != Text || painted.Style != Style || painted.WrapAt != wrapAt)
            painted = new TextArt(Text, Style, wrapAt);
        return painted;
    }
}
