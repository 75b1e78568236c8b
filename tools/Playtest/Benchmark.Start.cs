using System.Runtime;

namespace Tovik.Playtest;

/// <summary>The launch on its own, for a process that does nothing before it: run it afresh for each figure.</summary>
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
        return figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2));
    }
}
