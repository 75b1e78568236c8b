using Tovik.Game.App.Testing;

namespace Tovik.Game.Modes.Levels;

/// <summary>The shortcut keys of a level whose mode reads them (the daily challenge's), as the testers' panel lists them.</summary>
internal static class LevelTestKeys
{
    private const string Where = "Daily challenge level";

    public static IEnumerable<TestKey> All =>
        [new(Key.I, Where, "looks for merges on the board again"), new(Key.P, Where, "moves the camera closer")];
}
