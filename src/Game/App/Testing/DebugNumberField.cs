using System.Globalization;

namespace Tovik.Game.App.Testing;

/// <summary>
/// A number of the testers' panel that can be typed: a score of thousands or a day far from the install would take
/// thousands of steps. The value is written when the typing ends; an entry that is no number keeps the old one.
/// </summary>
public sealed class DebugNumberField : TextField
{
    /// <summary>A sign and nine digits: every entry fits the values' range.</summary>
    private const int LongestEntry = 10;

    private readonly DebugValue value;

    public DebugNumberField(DebugValue value)
        : base(Theme.Heading(44))
    {
        this.value = value;
        Name = $"{value.Name} value";
        MaxLength = LongestEntry;
        Art = new PanelArt(Tone.Paper, 24);
        Padding = new Insets(12, 0, 12, 6);
        // A tap starts a new number; ending with nothing typed keeps the old one.
        Clicked = () =>
        {
            Text = "";
            BeginEdit();
        };
        TextChanged += KeepNumberCharacters;
        EditEnded += Write;
    }

    public void Show() => Text = $"{value.Read()}";

    private void KeepNumberCharacters(string typed)
    {
        string kept = string.Concat(
            typed.Where((character, at) => char.IsAsciiDigit(character) || at == 0 && character == '-')
        );
        if (kept != typed)
            Text = kept;
    }

    private void Write(string typed)
    {
        if (int.TryParse(typed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
            value.Write(number);
        Show();
    }
}
