using System.Diagnostics.CodeAnalysis;
using Tovik.Game;

namespace Tovik.Playtest;

/// <summary>
/// Plays the real game without a window, on a simulated clock. It acts only as a player can: through the pointer, the
/// keyboard and the passing of time. An error in the game's log ends the frame with a <see cref="PlaytestException"/>.
/// </summary>
public sealed partial class Playtester : IDisposable
{
    public const float FrameSeconds = 1 / 60f;
    private const float PatienceSeconds = 60;

    private readonly List<string> errors = [];
    private readonly TemporaryFolder? temporaryFolder;
    private readonly TemporaryFolder? configFolder;
    private readonly string? configFile;
    private readonly Random entropy;
    private DataFolder? claim;
    private string dataFolder;
    private int launches;
    private bool hasQuit;

    /// <summary>True once the game has ended, by its own request or the driver's.</summary>
    public bool HasQuit => hasQuit;

    public Playtester(PlaytestOptions? options = null)
    {
        Options = options ?? new PlaytestOptions();
        entropy = new Random(Options.Seed);
        Clock = new SimulatedClock(Options.Now);
        dataFolder = Options.DataFolder ?? (temporaryFolder = new TemporaryFolder()).Path;
        configFile = Options is { ConfigFile: { } first, LaidOverConfig: [_, ..] laidOver }
            ? ConfigLayers.Write(first, laidOver, (configFolder = new TemporaryFolder()).Path)
            : Options.ConfigFile;
        if (Options.PrepareSaves is { } prepare)
            WriteSaves(prepare);
        Launch();
    }

    /// <summary>Raised before each frame's update.</summary>
    public event Action? FrameStarted;

    /// <summary>Raised after each frame, where a window would draw it.</summary>
    public event Action? FrameEnded;

    public PlaytestOptions Options { get; }
    public SimulatedClock Clock { get; }

    /// <summary>The game's data folder, with every commit so far on the disk: whoever asks is about to read it.</summary>
    public string DataFolder
    {
        get
        {
            Engine.Storage.DataFiles.WaitForDisk(dataFolder);
            return dataFolder;
        }
        private set => dataFolder = value;
    }
    public World World { get; private set; }
    public List<string> Warnings { get; } = [];
    public List<string> OpenedLinks { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(FrameSeconds);
            FrameStarted?.Invoke();
            if (World.QuitRequested)
                Quit();
            else
                World.Step(FrameSeconds);
            // Commits that queue behind a slow write are merged; a recorded run keeps each frame's apart, so that a
            // replay starts from the folder after every one of them.
            if (Options.FileWritten is not null)
                Engine.Storage.DataFiles.WaitForDisk();
            FrameEnded?.Invoke();
            ThrowOnErrors();
        }
    }

    public void Wait(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Runs until the idle motion has come to rest, with a second to spare.</summary>
    public void WaitUntilCalm() => Wait(Calm.SettledSeconds + 1);

    public void WaitUntil(Func<bool> condition, string what = "the condition", float timeout = PatienceSeconds)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds > timeout)
                throw new PlaytestException($"Waited {timeout} s in vain for {what}.");
            Step();
        }
    }

    /// <summary>Minimises the window for a while; no frames run meanwhile.</summary>
    public void Minimise(double seconds)
    {
        World.SetBackground(true);
        Clock.Advance(seconds);
        World.SetBackground(false);
        Step();
    }

    public void Restart(double secondsAway = 0)
    {
        Quit();
        Clock.Advance(secondsAway);
        Launch();
    }

    /// <summary>Starts again as after a killed process: the game gets no quit call.</summary>
    public void KillAndRestart()
    {
        hasQuit = true;
        Restart();
    }

    /// <summary>Quits, changes the saves in a world of their own, as before a launch, and starts again.</summary>
    public void Rewrite(Action prepare)
    {
        Quit();
        WriteSaves(prepare);
        Launch();
    }

    public void Open(string dataFolder)
    {
        Quit();
        DataFolder = dataFolder;
        Launch();
    }

    public void Quit()
    {
        if (!hasQuit)
            World.Quit();
        hasQuit = true;
        ThrowOnErrors();
    }

    public void Dispose()
    {
        Engine.Storage.DataFiles.WaitForDisk(dataFolder);
        claim?.Dispose();
        temporaryFolder?.Dispose();
        configFolder?.Dispose();
    }

    private void ClaimFolder()
    {
        claim?.Dispose();
        claim = Engine.Storage.DataFolder.Claim(DataFolder);
    }

    private void WriteSaves(Action prepare)
    {
        NewWorld();
        prepare();
        Engine.Storage.DataFiles.Commit();
    }

    [MemberNotNull(nameof(World))]
    private void Launch()
    {
        ClaimFolder();
        World = NewWorld();
        hasQuit = false;
        Options.BeforeLaunch?.Invoke(World);
        GameApp.Launch(World);
        Step();
    }

    private World NewWorld()
    {
        Directory.CreateDirectory(DataFolder);
        return new World(
            new WorldOptions(DataFolder)
            {
                Seed = Options.Seed + 7919 * launches++,
                Clock = Clock,
                Entropy = SeededBytes,
                ConfigFile = configFile,
                Debug = Options.Debug,
                Log = Record,
                OpenLink = OpenedLinks.Add,
                FileWritten = Options.FileWritten,
            }
        );
    }

    private byte[] SeededBytes(int count)
    {
        var bytes = new byte[count];
        entropy.NextBytes(bytes);
        return bytes;
    }

    private void Record(LogLevel level, string message)
    {
        Options.Log?.Invoke(level, message);
        if (level != LogLevel.Info)
            (level == LogLevel.Error ? errors : Warnings).Add(message);
    }

    internal void ThrowOnErrors()
    {
        if (errors.Count == 0)
            return;
        string first = errors[0];
        errors.Clear();
        throw new PlaytestException($"The game logged an error: {first}");
    }
}
