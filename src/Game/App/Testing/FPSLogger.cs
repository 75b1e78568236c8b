using Tovik.Game.App.State;

namespace Tovik.Game.App.Testing;

/// <summary>
/// Reports a stretch of play whose frame rate fell to the threshold or below, with the mode being played, then keeps
/// quiet for a while. The setting saved by the previous run decides whether it works at all, since the configuration
/// comes later in the start-up.
/// </summary>
public sealed class FPSLogger : Component
{
    private const float MillisecondsPerSecond = 1000;

    private FPSLoggerSettingsModel settings = new();

    /// <summary>
    /// The window's own stopwatch: a sum of frame times, so that a window late in a run is timed as finely as the first.
    /// </summary>
    private double windowSeconds;
    private float fpsCounter;
    private bool isMeasuring;

    protected override void OnCreated()
    {
        settings = Saves.FpsLogger.Data;
        if (!settings.active)
            Object.Destroy();
    }

    protected override void OnStarted() => StartWindow();

    protected override void OnFrame()
    {
        if (!isMeasuring)
            return;
        fpsCounter++;
        windowSeconds += Time.Delta;
        double elapsedMs = windowSeconds * MillisecondsPerSecond;
        if (elapsedMs >= settings.timeWindowMS)
            Evaluate((float)(fpsCounter / elapsedMs * MillisecondsPerSecond));
    }

    private void StartWindow()
    {
        (fpsCounter, windowSeconds, isMeasuring) = (0, 0, true);
    }

    private void Evaluate(float fps)
    {
        if (fps > settings.minFPS)
        {
            StartWindow();
            return;
        }
        (fpsCounter, isMeasuring) = (0, false);
        After(settings.resetTimeWindowS, StartWindow);
        Report(fps);
    }

    private static void Report(float fps)
    {
        var data = new EventData { ["fps"] = fps };
        if (Instance.gsm.CurrentState != GameState.Stopped)
            data["game_mode"] = Instance.gameMode.ToString().ToLowerInvariant();
        new VexaCustomGameEvent("low_fps", data, explicitCall: true).Fire();
    }
}
