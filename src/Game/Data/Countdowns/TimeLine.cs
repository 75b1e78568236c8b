namespace Tovik.Game.Data.Countdowns;

/// <summary>
/// A countdown's text before it is written: a format in the manner of <see cref="TimeText"/> and the values that it
/// names. A label shows it without making a string, so that a page whose countdown ticks allocates nothing.
/// </summary>
public readonly record struct TimeLine(string Format, int First, int Second = 0, int Third = 0, int Fourth = 0)
{
    public int WriteTo(Span<char> into) => TimeText.Write(into, Format, [First, Second, Third, Fourth]);

    public override string ToString()
    {
        Span<char> text = stackalloc char[TimeText.Longest];
        return new string(text[..WriteTo(text)]);
    }
}

public static class TimeLineLabels
{
    /// <summary>Draws the label by letter from now on, and writes the text only where it differs.</summary>
    public static void Show(this Label label, TimeLine line)
    {
        Span<char> text = stackalloc char[TimeText.Longest];
        label.ByLetter = true;
        label.Write(text[..line.WriteTo(text)]);
    }
}
