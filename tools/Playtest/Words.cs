using System.Globalization;
using System.Text.RegularExpressions;

namespace Tovik.Playtest;

/// <summary>Arguments, taken one by one. A missing or malformed one fails with the given complaint.</summary>
internal sealed partial class Words(IEnumerable<string> words, string complaint)
{
    private readonly Queue<string> rest = new(words);

    public int Count => rest.Count;

    /// <summary>A script's line up to its comment. Double quotes keep spaces and a leading # in one word.</summary>
    public static string[] Split(string line) =>
        [.. Word().Matches(line).TakeWhile(word => word.Value[0] != '#').Select(word => word.Groups["text"].Value)];

    public string Text() => rest.TryDequeue(out string? word) ? word : throw new PlaytestException(complaint);

    public T Next<T>()
        where T : IParsable<T> =>
        T.TryParse(Text(), null, out T? value) ? value : throw new PlaytestException(complaint);

    /// <summary>A count or a duration.</summary>
    public T Amount<T>()
        where T : INumber<T> =>
        Next<T>() is var amount && T.IsFinite(amount) && !T.IsNegative(amount)
            ? amount
            : throw new PlaytestException(complaint);

    public Vector2 Point() => new(Next<float>(), Next<float>());

    /// <summary>A time without a zone is UTC.</summary>
    public DateTimeOffset Moment() =>
        DateTimeOffset.TryParse(Text(), null, DateTimeStyles.AssumeUniversal, out DateTimeOffset moment)
            ? moment
            : throw new PlaytestException(complaint);

    public string[] Rest() => [.. Enumerable.Range(0, Count).Select(_ => Text())];

    /// <summary>All that is left as one text, for names and paths with spaces.</summary>
    public string Line() => string.Join(' ', [Text(), .. Rest()]);

    [GeneratedRegex(
        """
            "(?<text>[^"]*)"(?!\S)|(?<text>\S+)
            """
    )]
    private static partial Regex Word();
}
