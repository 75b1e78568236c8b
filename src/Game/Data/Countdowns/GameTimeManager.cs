namespace Tovik.Game.Data.Countdowns;

/// <summary>The heartbeat that ticks every countdown.</summary>
public sealed class GameTimeManager : Component
{
    public const float BeatSeconds = 1.01f;

    protected override void OnStarted() => StartRoutine(Beat());

    private static IEnumerator<Wait> Beat()
    {
        // Whatever starts in this frame attaches its listeners first, or a period that ended overnight goes unheard.
        yield return Wait.EndOfFrame;
        IReadOnlyList<TimeData> timeData = Saves.OpenTimers;
        while (true)
        {
            for (int i = 0; i < timeData.Count; i++)
                Log.Guard(timeData[i], static timer => timer.TimeUpdateControl());
            yield return Wait.Seconds(BeatSeconds);
        }
    }
}
