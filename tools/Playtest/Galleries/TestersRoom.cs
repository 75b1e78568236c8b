/*
 * Supplies the gallery's pictures of the testers' panel and of what some of its options show. The
 * exhibits start at home with the shared debug options, open the panel by its button and then tap,
 * scroll or go no further.
 */
namespace Tovik.Playtest.Galleries;

/// <summary>The testers' panel, which only a game started with --debug has.</summary>
internal sealed class TestersRoom : IGalleryRoom
{
    /// <summary>
    /// One set of options serves the whole room. An exhibit added here must pass it too, or its
    /// game has no Testers button to tap.
    /// </summary>
    private static readonly PlaytestOptions Debug = new() { Debug = true };

    public IEnumerable<Exhibit> Exhibits =>
        [
            new("DebugOptions", () => Playtester.AtHome(options: Debug), game => game.Tap("Testers")),
            new("DebugOptions-Scrolled", () => Playtester.AtHome(options: Debug), Scrolled),
            new("DebugOptions-Keys", () => Playtester.AtHome(options: Debug), Keys),
            new("DebugOptions-Overlay", () => Playtester.AtHome(options: Debug), Overlay),
            new("DebugOptions-AdShield", () => Playtester.AtHome(options: Debug), game => Open(game, "RvCount +")),
            new("DebugOptions-Cakes", () => Playtester.AtHome(options: Debug), game => Open(game, "Donut")),
            new("DebugOptions-Week", () => Playtester.AtHome(options: Debug), game => Open(game, "DayOne Flip")),
        ];

    /// <summary>The panel scrolled to an option that stays, which has run once.</summary>
    private static void Open(Playtester game, string option)
    {
        game.TapAndSettle("Testers");
        game.Tap(option);
    }

    /// <summary>
    /// Drags 1000 units along y with x held at 540, so the list moves without sideways motion. The
    /// panel must have settled first, or the drag could miss it.
    /// </summary>
    private static void Scrolled(Playtester game)
    {
        game.TapAndSettle("Testers");
        game.Drag(new(540, 1400), new(540, 400));
    }

    private static void Keys(Playtester game)
    {
        game.TapAndSettle("Testers");
        game.Tap("Keys");
    }

    /// <summary>
    /// Passes both labels in one TapThrough call, in the order they are to be used, once the panel
    /// has settled.
    /// </summary>
    private static void Overlay(Playtester game)
    {
        game.TapAndSettle("Testers");
        game.TapThrough("FPSShow", "Close");
    }
}
