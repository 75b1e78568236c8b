using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Adventure.Board;
using Tovik.Game.Modes.Levels.Files;
using RemoteEntry = Tovik.Game.Data.Models.LevelModes.AdventureRemoteConfig.AdventureData;

namespace Tovik.Game.Modes.Adventure.Progress;

/// <summary>
/// The adventures as written, and the order of play that the configuration makes of them: one adventure for each of
/// its entries, picked by the entry's environment among those of its round, with the levels and marks it names.
/// </summary>
public sealed class AdventureCatalogue
{
    public AdventureCatalogue()
        : this(AdventureFile.All) { }

    /// <summary>The same for another file written as the adventures are, such as the decorated areas.</summary>
    public AdventureCatalogue(IReadOnlyList<AdventureFile> files)
    {
        Authored = [.. files.Select(file => new AdventureDefinition(file, () => Levels(file)))];
        foreach (AdventureDefinition adventure in Authored)
        foreach ((int index, AdventureLevels level) in adventure.levelSOs.Index())
            levels[LevelId(adventure.File, index)] = level.levelSO;
    }

    /// <summary>Every adventure that was written, in the order of the file.</summary>
    public IReadOnlyList<AdventureDefinition> Authored { get; }

    private readonly Dictionary<string, LevelSO> levels = [];

    /// <summary>How the configuration names a level: its file and its place there, counted from 1.</summary>
    public static string LevelId(AdventureFile adventure, int index) => $"{adventure.Levels}/{index + 1}";

    /// <summary>What the configuration says when it says nothing: the adventures as written.</summary>
    public List<RemoteEntry> Defaults() =>
        [
            .. Authored.Select(adventure => new RemoteEntry
            {
                eventTotalSeconds = adventure.File.Seconds,
                environment = adventure.adventureEnviroment.ToString(),
                levelIds = [.. adventure.levelSOs.Select((_, index) => LevelId(adventure.File, index))],
                milestones = [.. adventure.File.Milestones],
                hardLevels = [.. adventure.File.Hard],
            }),
        ];

    /// <summary>
    /// One adventure for each entry, in the entries' order: the first entries pick among the first round, the rest
    /// among the second. An entry that names no adventure of its round is left out.
    /// </summary>
    public List<AdventureDefinition> Order(IReadOnlyList<RemoteEntry> entries) =>
        Order(entries, entry => entry.environment, Configure);

    /// <summary>The same order for entries of another kind, which name their environment and set what they hold.</summary>
    public List<AdventureDefinition> Order<TEntry>(
        IReadOnlyList<TEntry> entries,
        Func<TEntry, string?> environment,
        Func<AdventureDefinition, TEntry, AdventureDefinition> configure
    )
    {
        int firstRound = Authored.Count(adventure => adventure.step == 0);
        var ordered = new List<AdventureDefinition>();
        foreach ((int index, TEntry entry) in entries.Index())
        {
            int phase = index < firstRound ? 0 : 1;
            AdventureEnviroments place = PlaceNamed(environment(entry));
            if (Authored.FirstOrDefault(each => each.step == phase && each.adventureEnviroment == place) is { } found)
                ordered.Add(configure(found, entry));
            else
                Log.Warning($"No adventure of round {phase + 1} is set in {place}; its entry is left out.");
        }
        return ordered;
    }

    private AdventureDefinition Configure(AdventureDefinition adventure, RemoteEntry entry)
    {
        int named = Math.Min(entry.levelIds.Count, adventure.levelSOs.Count);
        for (int index = 0; index < named; index++)
        {
            AdventureLevels level = adventure.levelSOs[index];
            level.milestone = entry.milestones.Contains(index);
            level.isHardLevel = entry.hardLevels.Contains(index);
            level.levelSO = levels.GetValueOrDefault(entry.levelIds[index]) ?? AnyLevel(entry.levelIds[index]);
        }
        adventure.timeData.eventTotalSeconds = entry.eventTotalSeconds;
        return adventure;
    }

    /// <summary>A name that matches no level still plays something of the adventures.</summary>
    private LevelSO AnyLevel(string name)
    {
        Log.Warning($"No adventure level is called {name}; another takes its place.");
        return levels.Values.ElementAt(Rng.Range(0, levels.Count));
    }

    /// <summary>An environment is named by its member name alone, as written; anything else is the birthday.</summary>
    private static AdventureEnviroments PlaceNamed(string? name) =>
        name is not null && Enum.GetNames<AdventureEnviroments>().Contains(name)
            ? Enum.Parse<AdventureEnviroments>(name)
            : AdventureEnviroments.Birthday;

    private static List<LevelSO> Levels(AdventureFile file) => LevelPool.Load(file.Levels, AdventureGoals.Of);
}
