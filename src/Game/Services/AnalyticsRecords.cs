namespace Tovik.Game.Services;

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

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}

public enum FeatureType
{
    GameMode,
    Feature,
    Booster,
}

public sealed record ProductLine(string Name, string Type, int Amount);

/// <summary>One side of a transaction, or the contents of a reward.</summary>
public sealed record Product(IReadOnlyList<ProductLine> Currencies, IReadOnlyList<ProductLine> Items)
{
    public static Product Empty { get; } = new([], []);

    public static Product Coins(int amount) => new([new("coin", "coin", amount)], []);

    public static Product Item(string name, string type, int amount = 1) => new([], [new(name, type, amount)]);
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
