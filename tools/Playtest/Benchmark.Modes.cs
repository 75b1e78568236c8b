using System.Diagnostics;
using Tovik.Game.App.Screens;
using Tovik.Game.Board.Table;

namespace Tovik.Playtest;

/// <summary>Every board mode, each played by the bot from the start of its own first level.</summary>
internal sealed partial class Benchmark
{
    /// <summary>Enough for a few chains in every mode, few enough that the bot rarely reaches a level's end.</summary>
    private const int MostModeDrops = 40;

    /// <summary>The mode's board at rest, then the frames of its chains while the bot plays.</summary>
    private IEnumerable<KeyValuePair<string, double>> MeasureMode(string mode, Func<Playtester> start)
    {
        using Playtester game = start();
        game.ClearTheWay();
        List<Frame> resting = MeasureFrames(game.World, () => game.Step());
        List<Frame> chains = MeasureChains(game);
        yield return new($"{mode}RestingMs", MedianMs(resting));
        yield return new($"{mode}RestingBytesPerFrame", resting.Average(frame => frame.Bytes));
        if (chains.Count == 0)
            yield break;
        yield return new($"{mode}MovingMs", MedianMs(chains));
        yield return new($"{mode}CpuMedianMs", Percentile(chains.Select(frame => frame.CpuMs), 0.5));
        yield return new($"{mode}CpuP99Ms", Percentile(chains.Select(frame => frame.CpuMs), 0.99));
        yield return new($"{mode}ChainBytesPerFrame", chains.Average(frame => frame.Bytes));
        yield return new($"{mode}ChainArtsPainted", chains.Sum(frame => frame.Counts.ArtsPainted));
        yield return new($"{mode}ChainPicturePixels", chains.Average(frame => frame.Counts.PicturePixels));
        yield return new($"{mode}ChainScreenPixels", chains.Average(frame => frame.Counts.ScreenPixels));
        yield return new($"{mode}ChainTriangles", chains.Average(frame => frame.Counts.PictureTriangles));
    }

    /// <summary>Draws every frame as a window would, and keeps those in which plates are merging.</summary>
    private List<Frame> MeasureChains(Playtester game)
    {
        List<Frame> chains = [];
        long started = 0;
        long bytes = 0;
        void Begin()
        {
            bytes = GC.GetAllocatedBytesForCurrentThread();
            started = Stopwatch.GetTimestamp();
        }
        void End()
        {
            bool merging = game.World.Scenes.Find<PlayTable>()?.Plates.anyMerging() == true;
            renderer.Draw(game.World);
            double cpuMs = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            renderer.Finish();
            if (merging)
                chains.Add(
                    new Frame(
                        cpuMs,
                        Stopwatch.GetElapsedTime(started).TotalMilliseconds,
                        GC.GetAllocatedBytesForCurrentThread() - bytes,
                        renderer.LastFrame
                    )
                );
        }
        game.FrameStarted += Begin;
        game.FrameEnded += End;
        for (int drops = 0; drops < MostModeDrops && chains.Count < Frames && game.Auto(1) > 0; drops++) { }
        game.FrameStarted -= Begin;
        game.FrameEnded -= End;
        Ui.Hide(UIType.TransitionUI);
        return chains;
    }
}
