namespace Tovik.Game.Modes.Adventure.Progress;

/// <summary>An adventure as content/meta/adventures.json writes it.</summary>
public sealed record AdventureFile
{
    /// <summary>Names its save files and its levels' missions.</summary>
    public required string Key { get; init; }
    public required AdventureEnviroments Environment { get; init; }

    /// <summary>0 for the first round of adventures, 1 for the round that follows once all of the first are done.</summary>
    public required int Phase { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }

    /// <summary>The model that pictures the adventure on its cover.</summary>
    public required string Icon { get; init; }

    /// <summary>The id of the cake that finishing it unlocks.</summary>
    public required string RewardCake { get; init; }

    /// <summary>The name of its file of levels in content/levels.</summary>
    public required string Levels { get; init; }

    /// <summary>The levels, counted from 0, after which a step of the cake is built.</summary>
    public required int[] Milestones { get; init; }

    /// <summary>The levels, counted from 0, that show their goals before play and carry the hard mark.</summary>
    public int[] Hard { get; init; } = [];
    public required List<StepFile> Steps { get; init; }
    public int Seconds { get; init; } = AdventureSystem.AdventureSeconds;

    /// <summary>Every adventure in the order that they are written.</summary>
    public static IReadOnlyList<AdventureFile> All => field ??= Read("meta/adventures.json");

    /// <summary>A file of adventures, or of anything built step by step the same way, such as the decorated areas.</summary>
    public static IReadOnlyList<AdventureFile> Read(string path) => ContentList.Read<AdventureFile>(path);
}

/// <summary>One step of an adventure's cake: its picture, its title, and the word on the button that builds it.</summary>
public sealed record StepFile(string Icon, string Title, string Button);
