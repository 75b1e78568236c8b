using Tovik.Game.App.Testing;

namespace Tovik.Game.Modes.Challenges;

/// <summary>The testers switch hard mode on for the next start.</summary>
internal static class HardModeDebugOptions
{
    public static IEnumerable<DebugOption> All =>
        [new DebugOperation("HardMode", "HardModeActiveOn", () => HardModeSystem.Instance.DebugOpen(), DebugThen.Quit)];
}
