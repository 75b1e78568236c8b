using Tovik.Game;
using Tovik.Game.App.Features;

namespace Tovik.Tests.Support;

/// <summary>An empty world on a temporary folder, for tests that do not need the whole game. Errors fail the test.</summary>
public sealed class TestWorld : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public TestWorld() => Restart();

    public World World { get; private set; }
    public SimulatedClock Clock { get; } = new(PlaytestOptions.DefaultNow);
    public string Folder => folder.Path;
    public List<string> Warnings { get; } = [];

    /// <summary>A test that expects errors clears them.</summary>
    public List<string> Errors { get; } = [];

    public Scene Scene => World.Scenes.Persistent;

    /// <summary>
    /// A new world on the same folder and clock. What the test itself saved since the last frame counts as a frame of
    /// its own, and is committed first.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(World))]
    public void Restart()
    {
        if (World is { } previous)
        {
            previous.MakeCurrent();
            DataFiles.Commit();
        }
        StartAfterKill();
    }

    /// <summary>A new world on the same folder and clock, which finds the folder as the last frame left it.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(World))]
    public void StartAfterKill()
    {
        World = new World(new WorldOptions(Folder) { Clock = Clock, Log = Record });
        new FeatureSet(GameFeatures.All()).Register(World);
    }

    /// <summary>Runs frames, each with its commit on the disk before the next: tests look at the folder itself.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(Playtester.FrameSeconds);
            World.Step(Playtester.FrameSeconds);
            DataFiles.WaitForDisk();
        }
    }

    public void Wait(float seconds) => Step(Maths.RoundToInt(seconds / Playtester.FrameSeconds));

    public void Dispose()
    {
        DataFiles.WaitForDisk(Folder);
        folder.Dispose();
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            (level == LogLevel.Error ? Errors : Warnings).Add(message);
    }
}
