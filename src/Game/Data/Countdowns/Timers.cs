namespace Tovik.Game.Data.Countdowns;

/// <summary>
/// The game's countdowns with their starting lengths; a feature whose length is configured sets it before activating.
/// The heartbeat ticks every timer opened through <see cref="Named"/>, so there is no list to keep up.
/// </summary>
public static class Timers
{
    private const int Minute = TimeHelper.SecondsPerMinute;
    private const int Hour = TimeHelper.SecondsPerHour;
    private const int Day = TimeHelper.SecondsPerDay;

    public static TimeData DailyHighScore => Named("DailyHighScoreTime", Day);
    public static TimeData WeeklyHighScore => Named("WeeklyHighScoreTime", 7 * Day);
    public static TimeData MonthlyHighScore => Named("MonthlyHighScoreTime", 30 * Day);
    public static TimeData BoosterVideoRefill => Named("BoosterVideoRefillTime", 4 * Hour);
    public static TimeData OutOfMovesVideoRefill => Named("OutOfMovesVideoRefillTime", 4 * Hour);
    public static TimeData Energy => Named("EnergyTime", 90);
    public static TimeData Hearts => Named("HeartTime", 20 * Minute);
    public static TimeData EndlessHearts => Named("EndlessHeartTime", 0);
    public static TimeData AppOpenAd => Named("AppOpenAdTime", 90);
    public static TimeData AdShield => Named("AdShieldTime", 5 * Minute);
    public static TimeData SpinWheel => Named("SpinWheelTime", 4 * Hour);
    public static TimeData DailyFreeCoin => Named("DailyFreeCoinTime", 5 * Hour);
    public static TimeData ChallengeReminder => Named("ChallengeReminderTime", 30 * Minute);
    public static TimeData ChallengeAfterPlayReminder => Named("ChallengeAfterPlayReminderTime", 20 * Minute);

    /// <summary>The timer kept in <paramref name="name"/>.json. The length counts only when it is first opened.</summary>
    public static TimeData Named(string name, int seconds)
    {
        int known = Saves.OpenTimers.Count;
        TimeData timer = Saves.Of<TimeData>(name);
        if (Saves.OpenTimers.Count > known)
            timer.eventTotalSeconds = timer.srPassSeconds = seconds;
        return timer;
    }
}
