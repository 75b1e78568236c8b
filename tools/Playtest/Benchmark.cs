/*
 * Times frames of whole games drawn through one shared renderer and returns the results as named
 * figures. Run is the entry: it takes the launch time first, then plays chains, resting boards,
 * menus, modes, maps and scene changes one after another, and rounds the lot. Measure and
 * MeasureChain set a game up and hand its steps to MeasureFrame, which takes the times, the
 * allocated bytes and the draw counts of a single frame. MedianMs and Percentile then reduce the
 * lists of frames to single numbers. TimesRealTime stands apart: it never draws, and compares the
 * game's clock with the wall clock.
 */
using System.Diagnostics;
using Tovik.Rendering;

namespace Tovik.Playtest;

/// <summary>Measures frames of the real game through the real renderer, each case in a game of its own.</summary>
internal sealed partial class Benchmark(OffscreenRenderer renderer)
{
    /// <summary>
    /// How many frames a case keeps. The thirty of WarmUpFrames are drawn and measured before them,
    /// then dropped by MeasureFrames.
    /// </summary>
    private const int Frames = 120;
    private const int WarmUpFrames = 30;
    private const int Chains = 5;
    private const float HeadlessSeconds = 600;
    private const double WarmUpSeconds = 10;

    /// <summary>
    /// CpuMs ends once the draw call returns, while WholeMs also includes the renderer's Finish, so
    /// WholeMs is never the smaller. Bytes counts only what the measuring thread allocates.
    /// </summary>
    private readonly record struct Frame(double CpuMs, double WholeMs, long Bytes, FrameCounts Counts);

    public Dictionary<string, double> Run()
    {
        // Must stay the first measurement: it counts from the start of the process, so any work
        // placed before it would be added to the launch time.
        double firstFrameMs = FirstFrameMs();
        // Plays six chains and keeps the last five, 600 frames in all. ToList makes sure that the
        // first is really played as a warm-up, since Skip over a lazy Select may pass over an item
        // without ever running it.
        List<Frame> moving =
        [
            .. Enumerable.Range(0, Chains + 1).Select(MeasureChain).ToList().Skip(1).SelectMany(chain => chain),
        ];
        List<Frame> resting = Measure(RestingBoard());
        var figures = new Dictionary<string, double>
        {
            ["emptyMs"] = MedianMs(MeasureEmptyWorld()),
            ["movingMs"] = MedianMs(moving),
            ["allMovingMs"] = MedianMs(Measure(RestingBoard(), KeepTheCameraMoving)),
            ["restingMs"] = MedianMs(resting),
            ["menuMs"] = MedianMs(Measure(Playtester.AtHome())),
            ["menuRestingMs"] = MedianMs(Measure(Playtester.AtHome(), game => game.Wait(SecondsToRest))),
            ["secondsToRest"] = SecondsToRest,
            ["popupMs"] = MedianMs(Measure(RestingBoard(), game => game.TapAndSettle("Pause"))),
            ["cpuMedianMs"] = Percentile(moving.Select(frame => frame.CpuMs), 0.5),
            ["cpuP99Ms"] = Percentile(moving.Select(frame => frame.CpuMs), 0.99),
            ["chainArtsPainted"] = moving.Sum(frame => frame.Counts.ArtsPainted),
            ["chainPicturePixels"] = moving.Average(frame => frame.Counts.PicturePixels),
            ["chainScreenPixels"] = moving.Average(frame => frame.Counts.ScreenPixels),
            ["chainTriangles"] = moving.Average(frame => frame.Counts.PictureTriangles),
            ["restingBytesPerFrame"] = resting.Average(frame => frame.Bytes),
            ["chainBytesPerFrame"] = moving.Average(frame => frame.Bytes),
            ["firstFrameMs"] = firstFrameMs,
        };
        (figures["timesRealTime"], figures["timesRealTimeWithBot"]) = TimesRealTime();
        // The collection is built in full here, so every mode, map and trip has been measured
        // before the loop below stores the first figure.
        IEnumerable<KeyValuePair<string, double>> places =
        [
            .. BoardModes.All.SelectMany(mode => MeasureMode(mode.Name, mode.Start)),
            .. Maps.SelectMany(map => MeasureMap(map.Name, map.Open, map.Scrolls)),
            .. MeasureSceneChanges(),
        ];
        foreach ((string name, double value) in places)
            figures[name] = value;
        // Read after everything else, so it shows the process as the whole run has left it.
        figures["residentMb"] = Environment.WorkingSet / (1024.0 * 1024);
        return Rounded(figures);
    }

    private static Playtester RestingBoard()
    {
        // Cells alternate between "0x300" and "1x300" as x + y is even or odd, so two cells one
        // step apart in x or y never get the same text.
        Playtester game = Playtester.OnAFullBoard((x, y) => $"{(x + y) % 2}x300");
        game.Settle();
        game.Wait(5);
        return game;
    }

    /// <summary>The worst case: every pixel of the full board has to be drawn anew in every frame.</summary>
    private static void KeepTheCameraMoving(Playtester game) =>
        game.FrameEnded += () => game.Table.Camera.FieldOfView += 0.001f;

    /// <summary>The driver's own start, up to its first frame, counts as the launch.</summary>
    private double FirstFrameMs()
    {
        // Disposed on return, so the launch game does not run on beside the cases measured later.
        using var game = new Playtester();
        renderer.Draw(game.World);
        renderer.Finish();
        return (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    private List<Frame> MeasureChain(int variant)
    {
        using Playtester game = Playtester.BeforeAFullBoardsChain(variant);
        // The frames up to the chain are drawn as a window would draw them, so that the chain finds the board shown.
        void Draw() => renderer.Draw(game.World);
        Draw();
        game.FrameEnded += Draw;
        // Steps the game until some plates merge, so the first measured frame follows directly on
        // the start of the chain.
        game.WaitUntil(game.Table.Plates.anyMerging, "the chain");
        // MeasureFrame draws by itself; with this handler left on, each measured frame would be
        // drawn twice.
        game.FrameEnded -= Draw;
        return [.. Enumerable.Range(0, Frames).Select(_ => MeasureFrame(game.World, () => game.Step()))];
    }

    /// <summary>
    /// Takes over the game and disposes it. The optional action runs before the warm-up frames, and
    /// any handler it adds stays on through all the measured ones, which is how the moving camera
    /// and the scrolling maps work.
    /// </summary>
    private List<Frame> Measure(Playtester game, Action<Playtester>? first = null)
    {
        using (game)
        {
            first?.Invoke(game);
            return MeasureFrames(game.World, () => game.Step());
        }
    }

    /// <summary>
    /// The floor for the other figures: a world with no game in it. Screens judges each picture
    /// against a multiple of this time.
    /// </summary>
    private List<Frame> MeasureEmptyWorld()
    {
        var world = new World(new WorldOptions(Path.GetTempPath()));
        return MeasureFrames(world, () => world.Step(Playtester.FrameSeconds));
    }

    /// <summary>
    /// Measures 150 frames and returns the last 120. The list is filled before it is cut, so the
    /// warm-up frames are truly run.
    /// </summary>
    private List<Frame> MeasureFrames(World world, Action step) =>
        Enumerable.Range(0, WarmUpFrames + Frames).Select(_ => MeasureFrame(world, step)).ToList()[WarmUpFrames..];

    private Frame MeasureFrame(World world, Action step)
    {
        // Read before the clock starts and again after it stops, so the difference covers the
        // step, the draw and the finish.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        step();
        renderer.Draw(world);
        double cpuMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        renderer.Finish();
        return new Frame(
            cpuMs,
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            renderer.LastFrame
        );
    }

    /// <summary>
    /// The bot plays without a window, at about a player's pace. The game's own speed counts only its frames; the
    /// other figure counts the bot's thinking too, which a player does in their head.
    /// </summary>
    private static (double Game, double WithBot) TimesRealTime()
    {
        using Playtester game = Playtester.InEndlessGame();
        // Stopwatch ticks spent between the start and the end of frames, leaving out the bot's
        // choices between them.
        long inFrames = 0;
        long frameStart = 0;
        game.FrameStarted += () => frameStart = Stopwatch.GetTimestamp();
        game.FrameEnded += () => inFrames += Stopwatch.GetTimestamp() - frameStart;
        float from = Time.RealNow;
        long start = Stopwatch.GetTimestamp();
        // Ends early when the bot makes no further drop. The speeds stay right, because they
        // divide the seconds really played: 300 played in 2 seconds of wall time give 150.
        while (Time.RealNow - from < HeadlessSeconds && game.Auto(1) > 0)
            game.Wait(1);
        double played = Time.RealNow - from;
        return (
            played / (inFrames / (double)Stopwatch.Frequency),
            played / Stopwatch.GetElapsedTime(start).TotalSeconds
        );
    }

    private static double MedianMs(List<Frame> frames) => Percentile(frames.Select(frame => frame.WholeMs), 0.5);

    /// <summary>
    /// Takes a value that occurs, without interpolating, by rounding the rank down: for 120 frames
    /// the median is at index 59 (119 × 0.5 = 59.5), and for 600 the 0.99 share is at 593. Needs at
    /// least one value, as an empty sequence throws.
    /// </summary>
    private static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)((sorted.Length - 1) * share)];
    }
}
