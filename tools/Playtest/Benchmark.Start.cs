using System.Diagnostics;
using System.Runtime;

namespace Tovik.Playtest;

/// <summary>
/// Single figures of the whole benchmark on their own. The launch wants a process that has done nothing before it: run
/// it afresh for each figure.
/// </summary>
internal sealed partial class Benchmark
{
    public Dictionary<string, double> Start()
    {
        double firstFrameMs = FirstFrameMs();
        var figures = new Dictionary<string, double>
        {
            ["firstFrameMs"] = firstFrameMs,
            ["methodsCompiled"] = JitInfo.GetCompiledMethodCount(),
            ["compilingMs"] = JitInfo.GetCompilationTime().TotalMilliseconds,
            ["residentMb"] = Environment.WorkingSet / MemoryReading.Megabyte,
        };
        return Rounded(figures);
    }

    /// <summary>
    /// The speed without a window alone. A fresh process first runs the code as it was compiled ahead, then, over several
    /// seconds, the runtime compiles again in the background what runs most; a long game runs at the speed after that.
    /// So the figures are those of the middle one of three games played after the others have played for
    /// <see cref="WarmUpSeconds"/> (the machine's other work moves a single game's a lot), printed beside the time it took
    /// and the first game's figures, those of a process that has done nothing before.
    /// </summary>
    public static Dictionary<string, double> Headless()
    {
        long start = Stopwatch.GetTimestamp();
        (double firstGame, double firstWithBot) = TimesRealTime();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < WarmUpSeconds)
            TimesRealTime();
        double warmUp = Stopwatch.GetElapsedTime(start).TotalSeconds;
        (double game, double withBot) = Enumerable.Range(0, 3).Select(_ => TimesRealTime()).Order().ElementAt(1);
        return Rounded(
            new()
            {
                ["timesRealTime"] = game,
                ["timesRealTimeWithBot"] = withBot,
                ["warmUpSeconds"] = warmUp,
                ["firstTimesRealTime"] = firstGame,
                ["firstTimesRealTimeWithBot"] = firstWithBot,
            }
        );
    }

    private static Dictionary<string, double> Rounded(Dictionary<string, double> figures) =>
        figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2));
}
