namespace Tovik.Game.Data.Countdowns;

/// <summary>A countdown that goes on while the game is closed. Its feature activates it in every run.</summary>
public sealed class TimeData : BaseGameData<GameTime>
{
    public int eventTotalSeconds;

    /// <summary>How far <see cref="PassTime"/> skips.</summary>
    public int srPassSeconds;
    public bool dataCleanEndOfTheEvent = true;
    public bool debug;
    public bool timeStarted;
    public GameTimes times;

    public event Action<TimeData>? EventComplete;
    public event Action<GameTimes>? TimeUpdate;

    /// <summary>Resumes the stored period, or starts one now.</summary>
    public void Activate()
    {
        if (Data.eventStartSinceEpoch < 1)
        {
            Log.Info("Time Data First Open " + FileName);
            Data.eventComplete = false;
            FirstEventStart();
        }
        else
        {
            Log.Info("Time Data Open " + FileName);
            SetTimeData();
        }

        Data.isActive = true;
    }

    /// <summary>
    /// What is left as the countdown's labels show it: as of its last tick, so that every label of one countdown tells
    /// the same second, whether it is written at the tick or every frame; worked out now when that tick belongs to an
    /// earlier period, or when none has come since this period was set.
    /// </summary>
    public TimeSpan ShownRemaining
    {
        get
        {
            TimeSpan left = times.EventEndDateTime - Clock.UtcNow;
            TimeSpan sinceTick = times.RemainingTimeSpan - left;
            return sinceTick >= TimeSpan.Zero && sinceTick <= TickAge ? times.RemainingTimeSpan : left;
        }
    }

    /// <summary>The oldest that the last tick can be while the heartbeat runs: a beat, and the frame it waits for.</summary>
    private static TimeSpan TickAge => TimeSpan.FromSeconds(2 * GameTimeManager.BeatSeconds);

    /// <summary>One tick.</summary>
    public void TimeUpdateControl()
    {
        if (!Data.isActive || Data.eventStartSinceEpoch < 1 || Data.eventEndSinceEpoch < 1)
            return;
        times.RemainingTimeSpan = times.EventEndDateTime - Clock.UtcNow;
        if (debug)
            Log.Info($"{FileName} {times.RemainingTimeSpan}");
        if (times.RemainingTimeSpan <= TimeSpan.Zero)
        {
            times.passTime = -times.RemainingTimeSpan;
            TimeEnd();
        }

        timeStarted = true;
        TimeUpdate?.Invoke(times);
    }

    public void TimeEnd()
    {
        TimeEventComplete();
        if (dataCleanEndOfTheEvent)
            ClearData();
        EventComplete?.Invoke(this);
    }

    public void TimeEventComplete()
    {
        Data.isActive = false;
        Data.eventComplete = true;
        Log.Info($"Time Data {FileName} EVENT COMPLETE");
        SaveData();
    }

    /// <summary>Stops the ticks; the stored end stays where it is.</summary>
    public void StopTimer()
    {
        Data.isActive = false;
        SaveData();
    }

    public bool CheckIsActive() => Data.isActive;

    public void FirstEventStart() => SetEventStartDateTime(Clock.UtcNow);

    public void SetEventStartDateTime(DateTime date)
    {
        times.EventStartDateTime = date;
        MigrateStartTime(TimeHelper.TimeToEpoch(date));
    }

    public void SetEventEndDateTimeWithIntEpoch(long seconds) =>
        SetEventEndDateTimeWithDateTime(TimeHelper.EpochToTime(seconds));

    public void SetEventEndDateTimeWithDateTime(DateTime date)
    {
        times.EventEndDateTime = date;
        Data.eventEndSinceEpoch = TimeHelper.TimeToEpoch(date);
        SaveData();
    }

    public void MigrateStartTime(long seconds)
    {
        Data.eventStartSinceEpoch = seconds;
        SetEventEndDateTimeWithIntEpoch(seconds + eventTotalSeconds);
    }

    public void SetTimeData()
    {
        times.EventStartDateTime = TimeHelper.EpochToTime(Data.eventStartSinceEpoch);
        times.EventEndDateTime = TimeHelper.EpochToTime(Data.eventEndSinceEpoch);
        times.RemainingTimeSpan = times.EventEndDateTime - times.EventStartDateTime;
    }

    /// <summary>True when the device's clock was set back to before the stored start.</summary>
    public bool BugControl() => Clock.EpochSeconds < Data.eventStartSinceEpoch;

    /// <summary>Moves the start back by one pass; a countdown that has never started has no time to pass.</summary>
    public void PassTime()
    {
        if (Data.eventStartSinceEpoch < 1)
            return;
        SetEventStartDateTime(times.EventStartDateTime.AddMinutes(-srPassSeconds / TimeHelper.SecondsPerMinute));
        TimeUpdateControl();
    }

    public static (int Days, int Hours, int Minutes, int Seconds) CalcSecondsToTime(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return (span.Days, span.Hours, span.Minutes, span.Seconds);
    }

    /// <summary>The periods, begun ones included, between the last end and the moment it was noticed.</summary>
    public int HowManyTimeEventCompleteWhenGameClose()
    {
        if (eventTotalSeconds <= 0)
            return 0;
        float periods = (float)times.passTime.TotalSeconds / eventTotalSeconds;
        Log.Info("Energy calc: " + periods);
        return Math.Max(0, (int)MathF.Ceiling(periods));
    }
}
