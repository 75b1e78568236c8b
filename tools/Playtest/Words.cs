using System.Globalization;

namespace Tovik.Playtest;

/// <summary>Arguments, taken one by one. A missing or malformed one fails with the given complaint.</summary>
internal sealed class Words(IEnumerable<string> words, string complaint)
{
    private readonly Queue<string> rest = new(words);

    public int Count => rest.Count;

    public string Text() => rest.TryDequeue(out string? word) ? word : throw new PlaytestException(complaint);

    public T Next<T>()
        where T : IParsable<T> =>
        T.TryParse(Text(), null, out T? value) ? value : throw new PlaytestException(complaint);

    public Vector2 Point() => new(Next<float>(), Next<float>());

    /// <summary>A time without a zone is UTC.</summary>
    public DateTimeOffset Moment() =>
        DateTimeOffset.TryParse(Text(), null, DateTimeStyles.AssumeUniversal, out DateTimeOffset moment)
            ? moment
            : throw new PlaytestException(complaint);

    public string[] Rest() => [.. Enumerable.Range(0, Count).Select(_ => Text())];

    /// <summary>All that is left as one text, for names and paths with spaces.</summary>
    public string Line() => string.Join(' ', [Text(), .. Rest()]).Trim('"');
}
