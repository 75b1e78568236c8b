namespace Tovik.Game.Modes.Journey.Progress;

/// <summary>A journey as content/meta/journeys.json writes it.</summary>
public sealed record JourneyFile
{
    public required JourneyEnvironmentType Environment { get; init; }
    public required string Title { get; init; }
    public required string Description { get; init; }
    public required int TargetStar { get; init; }

    /// <summary>The name of its file of levels in content/levels.</summary>
    public required string Levels { get; init; }

    /// <summary>The model that pictures the journey on its cover.</summary>
    public required string Landmark { get; init; }
    public List<BadgeFile> Badges { get; init; } = [];

    /// <summary>The road of its map: one dot before the first level and one for each level, and its lines.</summary>
    public required RoadFile Road { get; init; }

    /// <summary>The journeys in the order that they are played, each checked as it is read.</summary>
    public static IReadOnlyList<JourneyFile> All => field ??= ContentList.Read<JourneyFile>("meta/journeys.json");
}

/// <summary>A badge on a journey's level, counted from 0.</summary>
public sealed record BadgeFile(int Level, string Title, string Model);

/// <summary>A road: its dots as (x, z) on the ground, and its lines from the widest up; the third shows progress.</summary>
public sealed record RoadFile(float[][] Dots, RoadLine[] Lines);

/// <summary>One band of a road.</summary>
public sealed record RoadLine(float Width, float Height);
