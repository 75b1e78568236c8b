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
            ["residentMb"] = Environment.WorkingSet / Megabyte,
        };
        return Rounded(figures);
    }

    /// <summary>
    /// The speed without a window alone, after a round that warms the code up as the rest of <see cref="Run"/> does
    /// before it.
    /// </summary>
    public static Dictionary<string, double> Headless()
    {
        TimesRealTime();
        (double game, double withBot) = TimesRealTime();
        return Rounded(new() { ["timesRealTime"] = game, ["timesRealTimeWithBot"] = withBot });
    }

    private static Dictionary<string, double> Rounded(Dictionary<string, double> figures) =>
        figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2));
}
