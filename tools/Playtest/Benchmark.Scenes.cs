namespace Tovik.Playtest;

/// <summary>Trips from the main page into every mode and back, to see what the changes of scene leave behind.</summary>
internal sealed partial class Benchmark
{
    public const int SceneChanges = 200;
    private const int ChangesBetweenReadings = 100;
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

    /// <summary>
    /// Each part of the memory at every hundred changes of scene, as grown since a warm-up round of every trip, one
    /// line at a time. Drawn, the trips are shown frame by frame as in a window, and the lines add what the renderer
    /// keeps; otherwise the game runs without drawing, as in the whole benchmark.
    /// </summary>
    public void SceneChangesByParts(int changes, bool drawn, Action<object> report)
    {
        MemoryReading? start = null;
        TakeTrips(
            changes,
            drawn,
            (done, reading) => report(Rounded(reading.GrownSince(start ??= reading, done))),
            ChangesBetweenReadings
        );
    }

    /// <summary>The memory grown over the changes, after a warm-up round of every trip.</summary>
    private IEnumerable<KeyValuePair<string, double>> MeasureSceneChanges()
    {
        var readings = new List<(int Changes, MemoryReading Reading)>();
        TakeTrips(SceneChanges, drawn: false, (done, reading) => readings.Add((done, reading)), SceneChanges);
        (int changes, MemoryReading end) = readings[^1];
        Dictionary<string, double> grown = end.GrownSince(readings[0].Reading, changes);
        yield return new("sceneChanges", changes);
        yield return new("sceneChangesHeapGrowthMb", grown["heapLiveMb"]);
        yield return new("sceneChangesResidentGrowthMb", grown["residentMb"]);
        yield return new("sceneChangesCompiledCodeGrowthMb", grown["compiledCodeMb"]);
        yield return new("sceneChangesNativeHeapGrowthMb", grown["nativeHeapMb"]);
    }

    /// <summary>Reads the memory after the warm-up, then after every <paramref name="every"/> changes and at the end.</summary>
    private void TakeTrips(int changes, bool drawn, Action<int, MemoryReading> read, int every)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            JourneyPlayers.Reach(1);
        });
        if (drawn)
            game.FrameEnded += () => renderer.Draw(game.World);
        MemoryReading Read() => MemoryReading.Now(drawn ? renderer.Holdings : null);
        for (int trip = 0; trip < WarmUpTrips; trip++)
            Take(game, Trips[trip % Trips.Length]);
        read(0, Read());
        int done = 0;
        for (int trip = 0; done < changes; trip++)
        {
            Take(game, Trips[trip % Trips.Length]);
            done += 2;
            if (done % every == 0 || done >= changes)
                read(done, Read());
        }
    }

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
}
