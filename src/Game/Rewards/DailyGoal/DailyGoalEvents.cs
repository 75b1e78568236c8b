namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>What the week's views listen to. It belongs to the world, so a restart hears nothing of the last run.</summary>
public sealed class DailyGoalEvents
{
    public static DailyGoalEvents Current => World.Current.Shared<DailyGoalEvents>();

    /// <summary>The goal opened on a week that still runs.</summary>
    public event Action? WeekStart;

    /// <summary>The week's days were cleared.</summary>
    public event Action? WeekReset;

    /// <summary>The goal opened, or a new day began.</summary>
    public event Action? WeekUpdated;

    /// <summary>Today's experience reached the goal.</summary>
    public event Action? DayProgressCompleted;

    /// <summary>The week's chest can be opened.</summary>
    public event Action? DailyGoalCompleted;

    /// <summary>A failed day was made good with a video.</summary>
    public event Action? RvDayProgressCompleted;

    /// <summary>Today's experience and the goal, whenever either changes.</summary>
    public event Action<int, int>? ProgressUpdated;

    public void OnWeekStart() => WeekStart?.Invoke();

    public void OnWeekReset() => WeekReset?.Invoke();

    public void OnWeekUpdated() => WeekUpdated?.Invoke();

    public void OnDayCompleted() => DayProgressCompleted?.Invoke();

    public void OnDailyGoalCompleted() => DailyGoalCompleted?.Invoke();

    public void OnRvDayProgressCompleted() => RvDayProgressCompleted?.Invoke();

    public void OnProgressUpdated(int current, int needed) => ProgressUpdated?.Invoke(current, needed);

    /// <summary>Any change to what the week shows.</summary>
    public void ListenToAll(Action changed)
    {
        WeekStart += changed;
        WeekReset += changed;
        WeekUpdated += changed;
        DayProgressCompleted += changed;
        DailyGoalCompleted += changed;
        RvDayProgressCompleted += changed;
    }

    public void StopListening(Action changed)
    {
        WeekStart -= changed;
        WeekReset -= changed;
        WeekUpdated -= changed;
        DayProgressCompleted -= changed;
        DailyGoalCompleted -= changed;
        RvDayProgressCompleted -= changed;
    }
}
