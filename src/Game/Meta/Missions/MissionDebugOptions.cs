using Tovik.Game.App.Testing;

namespace Tovik.Game.Meta.Missions;

/// <summary>The testers move every kind of mission one step on.</summary>
internal static class MissionDebugOptions
{
    /// <summary>Each kind with the value it reports: enough for one step of the first active mission of that kind.</summary>
    private static readonly (MissionType Type, int Value)[] Steps =
    [
        (MissionType.Combo, 100),
        (MissionType.Eliminatecake, 100),
        (MissionType.Level, 100),
        (MissionType.Score, 1000),
        (MissionType.MergeCake, 100),
        (MissionType.BuyBooster, 100),
        (MissionType.UseBooster, 100),
        (MissionType.PlaceCake, 100),
    ];

    public static IEnumerable<DebugOption> All =>
        [new DebugOperation("Data", "DoAllMissions", DoAll, DebugThen.Discard)];

    public static IEnumerable<TestKey> Keys => [new(Key.M, "Everywhere", "moves the first active mission a step on")];

    private static void DoAll()
    {
        foreach ((MissionType type, int value) in Steps)
            MissionSystem.Instance.DOMission(type, value);
    }
}
