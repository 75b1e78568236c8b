namespace Tovik.Game.Data.Debugging;

/// <summary>
/// The testers' switches, written straight into the saves. Most are flags that the configuration step turns into real
/// settings after every load, so they win over the remote values; the options that set them end the game, and the
/// next start applies them.
/// </summary>
public static class RemoteDebugger
{
    private static DebugVariables Variables => Saves.DebugOverrides.Data;

    public static void DebuggerSystemStatus(bool status) => Variables.DebugOverrideActive = status;

    public static void EnergySystemStatus(bool status) => Variables.EnergySystemOverride = status;

    public static void NoAdsTimeStatus(bool status) => Variables.noAdsTimeSystemOverride = status;

    public static void NewCakeOldVersion(bool status) => Variables.NewCakeOldVersion = status;

    public static void SaveChanges() => Saves.DebugOverrides.SaveData();

    public static void BannerOff()
    {
        Variables.bannerShowDebug = true;
        SaveChanges();
    }

    public static void NormalScoreSystem() => ScoreSystemOverride(ScoreSystem.NormalMode);

    public static void CumulativeScoreSystem() => ScoreSystemOverride(ScoreSystem.CumulativeMode);

    public static void CakeLoopOn() => CakeLoop(true);

    public static void CakeLoopOff() => CakeLoop(false);

    public static void PlatesAfterInstertitial() => WaitForPlates(true);

    public static void NormalInsterstitial() => WaitForPlates(false);

    public static void LockSlotDebugMode()
    {
        Saves.LockSlots.Data.debugMode = true;
        Saves.LockSlots.SaveData();
    }

    public static void SpinWheelTimeEnd() => Timers.SpinWheel.PassTime();

    /// <summary>The endless hearts run out, and the hearts begin again from their defaults.</summary>
    public static void HeartSystemTimerClear()
    {
        Saves.Hearts.EndlesheartTime.eventTotalSeconds = 0;
        Saves.Hearts.ClearData();
    }

    private static void ScoreSystemOverride(ScoreSystem system)
    {
        (Saves.Core.Data.scoremodeDebug, Saves.Core.Data.debugScoreSystem) = (true, system);
        Saves.Core.SaveData();
    }

    private static void CakeLoop(bool on)
    {
        (Saves.Core.Data.cakeLoopDebugMode, Saves.Core.Data.debugCakeLoop) = (true, on);
        Saves.Core.SaveData();
    }

    private static void WaitForPlates(bool wait)
    {
        (Saves.AdsSettings.Data.DebugMode, Saves.AdsSettings.Data.debugWaitForPlates) = (true, wait);
        Saves.AdsSettings.SaveData();
    }
}
