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
    private float windowStart;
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
        float elapsedMs = (Time.RealNow - windowStart) * MillisecondsPerSecond;
        if (elapsedMs >= settings.timeWindowMS)
            Evaluate(fpsCounter / elapsedMs * MillisecondsPerSecond);
    }

    private void StartWindow()
    {
        (fpsCounter, windowStart, isMeasuring) = (0, Time.RealNow, true);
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
