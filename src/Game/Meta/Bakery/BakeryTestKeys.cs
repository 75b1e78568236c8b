using Tovik.Game.App.Testing;

namespace Tovik.Game.Meta.Bakery;

/// <summary>The bakery's shortcut keys, as the testers' panel lists them.</summary>
internal static class BakeryTestKeys
{
    private const string Where = "Bakery";

    public static IEnumerable<TestKey> All =>
        [
            new(Key.C, Where, "opens the classic cakes"),
            new(Key.S, Where, "opens the special cakes"),
            new(Key.I, Where, "opens the third tab: adventure cakes or the collection"),
        ];
}
