using System.Diagnostics;
using Tovik.Game.App.Screens;
using Tovik.Game.Board.Table;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Challenges;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Patrick;
using Tovik.Game.Modes.Summer;

namespace Tovik.Playtest;

/// <summary>Every board mode, each played by the bot from the start of its own first level.</summary>
internal sealed partial class Benchmark
{
    /// <summary>Enough for a few chains in every mode, few enough that the bot rarely reaches a level's end.</summary>
    private const int MostModeDrops = 40;

    private static readonly (string Name, Func<Playtester> Start)[] Modes =
    [
        ("endless", () => Playtester.InEndlessGame(Players.KeepUninterrupted)),
        ("daily", () => Playtester.InDailyChallenge(prepare: Players.KeepUninterrupted)),
        ("journey", () => InMode(() => JourneyPlayers.Reach(1), PlayFirstJourney)),
        ("hard", () => InMode(null, () => HardModeSystem.Instance.PlayLevel(0))),
        ("adventure", () => InMode(() => AdventurePlayers.Begin(), AdventureSystem.Instance.PlayAdventure)),
        ("summer", () => InMode(() => Playtester.ReachLevel(Playtester.SummerLevel), PlaySummer)),
        ("patrick", () => InMode(() => Playtester.ReachLevel(PatrickEventSystem.JoinLevel), PlayPatrick)),
    ];

    private static Playtester InMode(Action? prepare, Action play)
    {
        Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            prepare?.Invoke();
        });
        play();
        game.Settle();
        return game;
    }

    private static void PlayFirstJourney() =>
        JourneySystem.Instance.PlayJourney(JourneySystem.Instance.journeySOs[0], 0);

    private static void PlaySummer() => SummerEventSystem.Instance.PlayLevel();

    private static void PlayPatrick() => PatrickEventSystem.Instance.PlayLevel();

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
        yield return new($"{mode}ChainArtsPainted", chains.Sum(frame => frame.Counts.ArtsPainted));
        yield return new($"{mode}ChainPicturePixels", chains.Average(frame => frame.Counts.PicturePixels));
        yield return new($"{mode}ChainScreenPixels", chains.Average(frame => frame.Counts.ScreenPixels));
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
