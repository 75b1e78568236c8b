namespace Tovik.Game.Play.Refills;

/// <summary>Earns a counter one unit for each period of a countdown, also for the time that the game was closed.</summary>
/// <param name="earn">Gets the units that are due, at least one. What is left of a begun period is not carried over.</param>
public sealed class Regeneration(TimeData timer, Func<bool> isFull, Action<int> earn)
{
    public bool IsRunning => timer.CheckIsActive();

    /// <summary>Call it whenever the counter has changed: a full one drops its period, any other resumes or starts one.</summary>
    public void Control()
    {
        timer.EventComplete -= OnPeriodEnded;
        if (isFull())
        {
            timer.ClearData();
            return;
        }
        timer.EventComplete += OnPeriodEnded;
        if (!IsRunning)
            timer.Activate();
    }

    /// <summary>The period keeps its end, so the next <see cref="Control"/> leads to what was earned meanwhile.</summary>
    public void Suspend()
    {
        timer.EventComplete -= OnPeriodEnded;
        timer.StopTimer();
    }

    private void OnPeriodEnded(TimeData ended)
    {
        earn(Math.Max(1, ended.HowManyTimeEventCompleteWhenGameClose()));
        Control();
    }
}
