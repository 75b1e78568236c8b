namespace Tovik.Game.Look.Widgets;

/// <summary>One line of white outlined display type.</summary>
public sealed class Caption(string text, float size = 56) : Label(text, Theme.Display(size));

/// <summary>One line of brown display type, for cream panels.</summary>
public sealed class Heading(string text, float size = 56) : Label(text, Theme.Heading(size));

/// <summary>Wrapping body text, for cream panels.</summary>
public sealed class Paragraph : Label
{
    public Paragraph(string text, float size = 44)
        : base(text, Theme.Body(size)) => Wraps = true;
}
