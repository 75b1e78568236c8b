using Tovik.Game.App.Testing;

namespace Tovik.Game.Meta.CakeDecoration;

/// <summary>The testers switch the decoration on for the next start, and hand out brushes.</summary>
internal static class CakeDecorationDebugOptions
{
    private const string Category = "A Meta";

    public static IEnumerable<DebugOption> All =>
        [
            new DebugOperation(
                Category,
                "MetaActive",
                () => CakeDecorationSystem.Instance.DebugModeOpen(),
                DebugThen.Quit
            ),
            new DebugOperation(Category, "AddBrush", () => CakeDecorationSystem.Instance.DebugAddBrush()),
        ];
}
