using System.Globalization;

namespace Tovik.Game.Data.Countdowns;

/// <summary>
/// Writes a countdown's text into characters, so that a tick makes no string. A format names its values as a
/// composite format does: "{0}d {1:00}h" writes the first value as it is and the second with at least two digits.
/// </summary>
public static class TimeText
{
    /// <summary>Room for the longest text of any format.</summary>
    public const int Longest = 32;

    /// <returns>How many characters were written.</returns>
    public static int Write(Span<char> into, ReadOnlySpan<char> format, ReadOnlySpan<int> values)
    {
        int written = 0;
        while (!format.IsEmpty)
        {
            int open = format.IndexOf('{');
            if (open < 0)
                open = format.Length;
            format[..open].CopyTo(into[written..]);
            written += open;
            if (open == format.Length)
                break;
            format = format[(open + 1)..];
            int close = format.IndexOf('}');
            written += WriteValue(into[written..], format[..close], values);
            format = format[(close + 1)..];
        }
        return written;
    }

    /// <summary>A field as "2" or "2:00": the value's place, and the digits that it shows at least.</summary>
    private static int WriteValue(Span<char> into, ReadOnlySpan<char> field, ReadOnlySpan<int> values)
    {
        int colon = field.IndexOf(':');
        ReadOnlySpan<char> digits = colon < 0 ? default : field[(colon + 1)..];
        int value = values[field[0] - '0'];
        value.TryFormat(into, out int written, digits, CultureInfo.InvariantCulture);
        return written;
    }
}
