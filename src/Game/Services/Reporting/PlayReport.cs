namespace Tovik.Game.Services.Reporting;

/// <summary>What happened to a level or a mission.</summary>
public enum PlayEvent
{
    Start,
    Step,
    Complete,
    Fail,
    Restart,
    Abandon,
}

/// <summary>The details of a level or mission report; what is not given is left out.</summary>
public sealed record PlayReport(string MissionType, string MissionName)
{
    public int? Level { get; init; }
    public string? MissionId { get; init; }
    public int? Attempt { get; init; }
    public int? Score { get; init; }
    public string? Collection1 { get; init; }
    public string? Collection2 { get; init; }

    public bool IsTutorial { get; init; }
    public Product? Reward { get; init; }
    public EventData? Extra { get; init; }
}
