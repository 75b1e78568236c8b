using System.Diagnostics;

namespace Tovik.Playtest;

/// <summary>Trips from the main page into every mode and back, to see what the changes of scene leave behind.</summary>
internal sealed partial class Benchmark
{
    private const int SceneChanges = 200;
    private const int WarmUpTrips = 7;
    private const float TapPatience = 10;

    /// <summary>The buttons of one trip, in turn: each trip loads a scene and goes back from it.</summary>
    private static readonly string[][] Trips =
    [
        ["Play", "Pause", "Home"],
        ["Journey", "Home"],
        ["Summer", "Close"],
        ["Clover", "Close"],
        ["Decor", "Home"],
        ["Bakery", "Home"],
        ["Daily", "PLAY Jun 15", "Quit", "Home"],
    ];

    /// <summary>Popups that a first visit may bring before the way back shows.</summary>
    private static readonly string[] Greetings = ["Got it!", "Close", "OK", "Okay", "Continue", "Let's go!", "Later"];

    /// <summary>The managed heap and the resident memory grown over the changes, after a warm-up round of every trip.</summary>
    private static IEnumerable<KeyValuePair<string, double>> MeasureSceneChanges()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            JourneyPlayers.Reach(1);
        });
        for (int trip = 0; trip < WarmUpTrips; trip++)
            Take(game, Trips[trip % Trips.Length]);
        (long heap, long resident) = Memory();
        int changes = 0;
        for (int trip = 0; changes < SceneChanges; trip++, changes += 2)
            Take(game, Trips[trip % Trips.Length]);
        (long heapAfter, long residentAfter) = Memory();
        yield return new("sceneChanges", changes);
        yield return new("sceneChangesHeapGrowthMb", (heapAfter - heap) / Megabyte);
        yield return new("sceneChangesResidentGrowthMb", (residentAfter - resident) / Megabyte);
    }

    private const double Megabyte = 1024.0 * 1024;

    private static void Take(Playtester game, string[] trip)
    {
        foreach (string button in trip)
            TapWhenShown(game, button);
        game.Settle();
    }

    private static void TapWhenShown(Playtester game, string button)
    {
        for (float waited = 0; !game.CanTap(button); waited += 0.5f)
        {
            if (waited > TapPatience)
                throw new PlaytestException($"A trip through the modes found no \"{button}\".");
            if (Array.Find(Greetings, game.CanTap) is { } greeting)
                game.Tap(greeting);
            game.Wait(0.5f);
        }
        game.TapAndSettle(button);
    }

    private static (long Heap, long Resident) Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (GC.GetTotalMemory(forceFullCollection: true), Process.GetCurrentProcess().WorkingSet64);
    }
}
