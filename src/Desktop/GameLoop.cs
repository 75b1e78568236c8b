using System.Diagnostics;
using static SDL.SDL3;

namespace Tovik.Desktop;

/// <summary>Steps and shows a world in real time until the player leaves.</summary>
internal sealed class GameLoop(World world, GameWindow window)
{
    /// <summary>After a stall the game slows down for a moment instead of jumping ahead.</summary>
    private const float LongestFrameSeconds = 0.1f;
    private const int BackgroundWaitMilliseconds = 250;

    private readonly EventPump events = new(world, window);
    private readonly RestingHeap heap = new(world);
    private bool hasShownAFrame;

    public void Run()
    {
        long previousStart = Stopwatch.GetTimestamp();
        while (!world.QuitRequested)
        {
            long start = Stopwatch.GetTimestamp();
            events.Pump();
            if (events.IsMinimised)
                EventPump.WaitForEvent(BackgroundWaitMilliseconds);
            else
                RunFrame(start, (float)Stopwatch.GetElapsedTime(previousStart, start).TotalSeconds);
            previousStart = start;
        }
        world.Quit();
    }

    private void RunFrame(long start, float seconds)
    {
        world.Step(MathF.Min(seconds, LongestFrameSeconds));
        window.TakesText = world.Ui.IsTyping;
        window.Show(world);
        if (!hasShownAFrame)
            ReportFirstFrame();
        heap.AfterFrame(window.DrewAnew, window.Holdings);
        if (world.TargetFrameRate <= 0)
            return;
        TimeSpan left = TimeSpan.FromSeconds(1.0 / world.TargetFrameRate) - Stopwatch.GetElapsedTime(start);
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
    }

    /// <summary>How long a launch keeps the player waiting, for the full log.</summary>
    private void ReportFirstFrame()
    {
        hasShownAFrame = true;
        Log.Info(
            $"The window showed its first picture {window.FirstPictureShown.TotalMilliseconds:F0} ms and its first "
                + $"frame {SinceLaunch.Now.TotalMilliseconds:F0} ms after launch."
        );
    }
}
