namespace Tovik.Game.Rewards.Wheel;

/// <summary>The spins of the running cycle: the first is free and starts the countdown that brings them all back.</summary>
public sealed class SpinCycle
{
    private const int SpinsOnceShown = 3;

    /// <summary>Raised when the countdown has brought the spins back.</summary>
    public event Action? Renewed;

    public static TimeData Timer => Timers.SpinWheel;
    public static bool IsFreeSpinUsed => Progress.firstSpin;
    public static int SpinsUsed => Progress.spinAmount;
    public static int Spins => Settings.counter;
    public static bool IsExhausted => SpinsUsed >= Spins;

    private static ChestReward Progress => Saves.ChestReward.Data;
    private static RemoteSettings.SpinWheelSettings Settings => RemoteSettings.Instance.SpinWheel;

    /// <summary>Once the wheel has been seen, a cycle has three spins whatever is configured.</summary>
    public static void FixSpinCount() => Settings.counter = SpinsOnceShown;

    public static void CountSpin()
    {
        if (!Progress.firstSpin && !Timer.CheckIsActive())
            Timer.Activate();
        Progress.firstSpin = Progress.isInited = true;
        Progress.spinAmount++;
    }

    public void Start()
    {
        // The end of the countdown must still be on record when its handler runs, or spins would never come back.
        Timer.eventTotalSeconds = Settings.frequency;
        Timer.dataCleanEndOfTheEvent = false;
        Timer.EventComplete += TimeEnd;
        if (!Progress.oldUsersChecks)
        {
            Progress.oldUsersChecks = true;
            Reset();
        }
        if ((Progress.firstSpin || Progress.spinAmount > 0) && !Timer.CheckIsActive())
            Timer.Activate();
    }

    private static void Reset()
    {
        Progress.isInited = false;
        Progress.firstSpin = false;
        Progress.spinAmount = 0;
        Saves.ChestReward.SaveData();
        Timer.ClearData();
    }

    private void TimeEnd(TimeData timer)
    {
        Reset();
        Renewed?.Invoke();
    }
}
