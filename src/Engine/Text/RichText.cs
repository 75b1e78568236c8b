using System.Text.RegularExpressions;

namespace Tovik.Engine.Text;

/// <summary>A stretch of text in one look, or one inline icon.</summary>
public readonly record struct TextRun(string Text, Color Color, float Size, bool Bold, bool Struck, Art? Icon = null);

/// <summary>
/// Reads the tags color=#RRGGBB (or a name), size=N (or N% of the style's), b, i, u, s, br and sprite=NAME (a picture
/// that the style's <see cref="TextStyle.Sprites"/> draws). A tag left open holds to the end, a stray closing tag is dropped, and anything else is text.
/// </summary>
public static partial class RichText
{
    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Rgb(0xf0384c),
        ["green"] = Color.Rgb(0x48b828),
        ["blue"] = Color.Rgb(0x4488f0),
        ["yellow"] = Color.Rgb(0xffd83a),
        ["orange"] = Color.Rgb(0xff8a1e),
    };

    public static string Strip(string text) => Tag().Replace(text, tag => tag.Groups["name"].Value == "br" ? "\n" : "");

    public static IEnumerable<TextRun> Parse(string text, TextStyle style)
    {
        var open = new List<(string Name, string Value)>();
        TextRun Run(string part) =>
            open.Aggregate(new TextRun(part, style.Color, style.Size, false, false), (run, tag) =>
                Apply(run, tag, style.Size)
            );

        int at = 0;
        foreach (Match tag in Tag().Matches(style.Rich ? text : ""))
        {
            yield return Run(text[at..tag.Index]);
            at = tag.Index + tag.Length;
            string name = tag.Groups["name"].Value;
            string value = tag.Groups["value"].Value.Trim('"');
            if (name == "br")
                yield return Run("\n");
            else if (name == "sprite")
                yield return Run("") with
                {
                    Icon = style.Sprites?.Invoke(value),
                };
            else if (!tag.Groups["close"].Success)
                open.Add((name, value));
            else if (open.FindLastIndex(other => other.Name == name) is >= 0 and int index)
                open.RemoveAt(index);
        }
        yield return Run(text[at..]);
    }

    private static TextRun Apply(TextRun run, (string Name, string Value) tag, float plainSize) =>
        tag.Name switch
        {
            "color" => run with
            {
                Color = Color.Parse(tag.Value) ?? NamedColors.GetValueOrDefault(tag.Value, run.Color),
            },
            "size" when float.TryParse(tag.Value.TrimEnd('%'), out float size) && size > 0 => run with
            {
                Size = tag.Value.EndsWith('%') ? plainSize * size / 100 : size,
            },
            "b" => run with { Bold = true },
            "s" => run with { Struck = true },
            _ => run,
        };

    [GeneratedRegex("<(?<close>/)?(?<name>color|size|sprite|br|b|i|u|s)(?:=(?<value>[^<>]*))?>")]
    private static partial Regex Tag();
}
