using Tovik.Game.App.Screens;
using Tovik.Playtest.Galleries;

namespace Tovik.Playtest;

/// <summary>The maps and scenes beside the boards: at rest, and the ones that scroll under a dragging finger.</summary>
internal sealed partial class Benchmark
{
    private const int ScrollFrames = 40;
    private const float ScrollPixelsPerFrame = 6;

    private static readonly (string Name, Func<Playtester> Open, bool Scrolls)[] Maps =
    [
        ("journeyMap", OnTheJourney, true),
        ("summerMap", () => Staged(nameof(UIType.SummerEventMap)), true),
        ("patrickMap", () => Staged(nameof(UIType.PatrickEventMap)), true),
        ("adventureMap", () => Staged("AdventureMap"), false),
        ("decorationMap", () => Staged("CakeDecorationMap"), false),
        ("decorationHome", () => Staged("Decoration-home"), false),
        ("bakery", () => Staged(nameof(UIType.CollectionUI)), false),
    ];

    private IEnumerable<KeyValuePair<string, double>> MeasureMap(string map, Func<Playtester> open, bool scrolls)
    {
        List<Frame> resting = Measure(open());
        yield return new($"{map}RestingMs", MedianMs(resting));
        yield return new($"{map}RestingBytesPerFrame", resting.Average(frame => frame.Bytes));
        if (scrolls)
            yield return new($"{map}ScrollMs", MedianMs(Measure(open(), KeepTheMapScrolling)));
    }

    /// <summary>A picture of the gallery, brought to its moment and then left to come to rest.</summary>
    private static Playtester Staged(string exhibit)
    {
        Playtester game = Gallery.Stage(exhibit);
        game.Wait(SecondsToRest);
        return game;
    }

    /// <summary>A journey's map, half way along its road.</summary>
    private static Playtester OnTheJourney()
    {
        Playtester game = Playtester.AtHome(() => JourneyPlayers.Reach(1, [.. Enumerable.Repeat(3, 8)]));
        game.TapAndSettle("Journey");
        game.Wait(SecondsToRest);
        return game;
    }

    /// <summary>A finger that never lets go, dragging the map up and down.</summary>
    private static void KeepTheMapScrolling(Playtester game)
    {
        int frame = 0;
        game.World.Input.PressPointer(Screen.Centre);
        game.FrameEnded += () =>
        {
            float way = frame++ / ScrollFrames % 2 == 0 ? 1 : -1;
            game.World.Input.MovePointer(game.World.Input.Position + new Vector2(0, way * ScrollPixelsPerFrame));
        };
    }
}
