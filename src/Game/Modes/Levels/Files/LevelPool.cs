using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tovik.Game.Modes.Levels.Files;

/// <summary>Reads the lists of levels in content/levels.</summary>
public static class LevelPool
{
    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
    };

    /// <exception cref="InvalidDataException">A level is broken; the message names it and its fault.</exception>
    public static List<LevelSO> Load(string pool) => Parse(Content.ReadText($"levels/{pool}.json"));

    /// <inheritdoc cref="Load"/>
    public static List<LevelSO> Parse(string json) => [.. JArray.Parse(json).Select(Read)];

    private static LevelSO Read(JToken entry, int index)
    {
        try
        {
            LevelFile file = entry.ToObject<LevelFile>(JsonSerializer.Create(Strict))
                ?? throw new FormatException("It is empty.");
            LevelSO level = new LevelReader(file).Level;
            return LevelChecks.FindFault(level) is { } fault ? throw new FormatException(fault) : level;
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            throw new InvalidDataException(
                $"Level {index + 1}, \"{entry.SelectToken("name")}\": {error.Message}",
                error
            );
        }
    }
}
