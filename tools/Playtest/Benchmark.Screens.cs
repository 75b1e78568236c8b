using Tovik.Playtest.Galleries;

namespace Tovik.Playtest;

/// <summary>Every picture of the gallery, left at rest: what its frames cost and whether they allocate.</summary>
internal sealed partial class Benchmark
{
    /// <summary>A screen at rest may cost this many empty frames.</summary>
    private const double RestingBudget = 3;

    /// <summary>
    /// Past the picture's moment, for flights, reveals and entrances to end, and for idle motion to come to rest once
    /// no one touches the game: an honest rest, which the summary states.
    /// </summary>
    private const float SecondsToRest = Calm.SettledSeconds + 1;

    public record ScreenFigures(string screen, double restingMs, double bytesPerFrame);

    public record ScreensSummary(
        double emptyMs,
        float secondsToRest,
        int screens,
        string[] overBudget,
        string[] allocating
    );

    /// <param name="only">When given, only the pictures whose names hold one of these texts.</param>
    public ScreensSummary Screens(string[] only, Action<ScreenFigures> report)
    {
        double emptyMs = MedianMs(MeasureEmptyWorld());
        Exhibit[] wanted = [.. Gallery.Exhibits.Where(each => only.Length == 0 || only.Any(each.Name.Contains))];
        List<ScreenFigures> all = [];
        // Staged side by side, as the gallery does, then measured one at a time with nothing else running.
        foreach (Exhibit[] batch in wanted.Chunk(Environment.ProcessorCount))
        {
            Task<Playtester>[] staging = Array.ConvertAll(batch, each => Task.Run(() => AtRest(each)));
            Task.WaitAll(staging);
            foreach ((Exhibit exhibit, Task<Playtester> staged) in batch.Zip(staging))
            {
                List<Frame> frames = Measure(staged.GetAwaiter().GetResult());
                var figures = new ScreenFigures(
                    exhibit.Name,
                    Math.Round(MedianMs(frames), 2),
                    Math.Round(frames.Average(frame => frame.Bytes), 1)
                );
                report(figures);
                all.Add(figures);
            }
        }
        return new ScreensSummary(
            Math.Round(emptyMs, 2),
            SecondsToRest,
            all.Count,
            [.. all.Where(each => each.restingMs > RestingBudget * emptyMs).Select(each => each.screen)],
            [.. all.Where(each => each.bytesPerFrame > 0).Select(each => each.screen)]
        );
    }

    private static Playtester AtRest(Exhibit exhibit)
    {
        Playtester game = exhibit.Stage();
        game.Wait(SecondsToRest);
        return game;
    }
}
