using Tovik.Game.App.Testing;

namespace Tovik.Game.Meta.CakeDecoration;

/// <summary>
/// What the testers' panel offers of the decoration: switching it on over later configurations, which takes effect at
/// the next start, and ten brushes; and the keys that play an area's garden and the tasks screen's change of rows.
/// </summary>
public static class DecorationDebugOptions
{
    private const string Category = "A Meta";
    private const string Garden = "Decorated garden";

    /// <summary>Replays a garden; Space is the experience's key everywhere, so the garden has a key of its own.</summary>
    public const Key ReplayKey = Key.E;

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

    public static IEnumerable<TestKey> Keys =>
        [
            new(Key.C, Garden, "takes every step of the garden down"),
            new(ReplayKey, Garden, "plays every step of the garden again"),
            new(Key.A, Garden, "plays the garden's next step"),
            new(Key.T, "Decoration tasks", "plays the change of rows again"),
        ];
}
