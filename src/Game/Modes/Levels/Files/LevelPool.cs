using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tovik.Game.Board.Levels;

namespace Tovik.Game.Modes.Levels.Files;

/// <summary>Reads the lists of levels in content/levels.</summary>
public static class LevelPool
{
    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
    };

    /// <param name="pool">The file's name, without its folder and extension.</param>
    /// <param name="goals">What the goals mean in the mode that plays the levels; the daily challenge's by default.</param>
    /// <exception cref="InvalidDataException">A level is broken; the message names it and its fault.</exception>
    public static List<LevelSO> Load(string pool, Func<JourneyModeType, GoalRules>? goals = null) =>
        Parse(Content.ReadText($"levels/{pool}.json"), goals);

    /// <inheritdoc cref="Load"/>
    public static List<LevelSO> Parse(string json, Func<JourneyModeType, GoalRules>? goals = null) =>
        [.. JArray.Parse(json).Select((entry, index) => Read(entry, index, goals ?? GoalRules.Of))];

    private static LevelSO Read(JToken entry, int index, Func<JourneyModeType, GoalRules> goals)
    {
        try
        {
            LevelFile file = entry.ToObject<LevelFile>(JsonSerializer.Create(Strict))
                ?? throw new FormatException("It is empty.");
            LevelSO level = new LevelReader(file).Level;
            return LevelChecks.FindFault(level, goals) is { } fault ? throw new FormatException(fault) : level;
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
