/*
 * Forces settings to the testers' choices by changing the loaded models in place. Apply must run
 * after the configuration, which would otherwise overwrite these values. Switches that need saving
 * go through SwitchOn, while the direct assignments change only memory until their holder is next
 * saved.
 */
namespace Tovik.Game.Data.Remote;

/// <summary>The testers' saved switches, which win over a configuration that has just been applied.</summary>
internal static class DebugOverrides
{
    public static void Apply()
    {
        DebugVariables debug = Saves.DebugOverrides.Data;
        Core core = Saves.Core.Data;

        SwitchOn(Saves.AdShield.Data.DebugMode, Saves.AdShield, shield => shield.isActive = true);
        // The static call walks the passes from last to first without reordering the shared
        // collection.
        foreach (BattlePassData pass in Enumerable.Reverse(Saves.BattlePasses))
            SwitchOn(debug.battlePassOverride, pass, track => track.isActive = true);
        // A debug flag can only turn these off: true & !true gives false, and a false setting
        // stays false.
        core.dailySecondRv &= !debug.DCsecondIsRv;
        core.bannerShow &= !debug.bannerShowDebug;
        SwitchOn(
            Saves.ChefTreasure.Data.DebugMode,
            Saves.ChefTreasure,
            chef => chef.isActive = true,
            "ChefTreasure Debug On"
        );
        // Sets both flags because applying the adventure configuration clears both.
        SwitchOn(
            Saves.Adventure.Data.DebugMode,
            Saves.Adventure,
            mode => mode.isActive = mode.isUnlocked = true,
            "Adventure Debug On"
        );
        SwitchOn(Saves.CakeDecoration.Data.DebugMode, Saves.CakeDecoration, mode => mode.isActive = true);
        SwitchOn(Saves.HardMode.Data.DebugMode, Saves.HardMode, mode => mode.active = true, "Hard Mode On");
        SwitchOn(core.dailyChallengeUnlockAllDebug, Saves.Core, main => main.dailyChallengeUnlockAllStatus = true);

        if (core.scoremodeDebug)
            Saves.Difficulty.Data.ScoreSystem = core.debugScoreSystem;
        if (core.cakeLoopDebugMode)
            Saves.Difficulty.Data.CakesLoop = core.debugCakeLoop;
        if (Saves.AdsSettings.Data is { DebugMode: true } ads)
            ads.waitForPlates = ads.debugWaitForPlates;
        // Can only turn the slots on; with debugMode false the configured value stays.
        Saves.LockSlots.Data.isActive |= Saves.LockSlots.Data.debugMode;
    }

    /// <summary>
    /// Does nothing, not even a save, when the switch is off; otherwise the change comes before the
    /// save so that it is included.
    /// </summary>
    private static void SwitchOn<T>(bool wanted, BaseGameData<T> holder, Action<T> change, string? note = null)
        where T : class, new()
    {
        if (!wanted)
            return;
        if (note is not null)
            Log.Info(note);
        change(holder.Data);
        holder.SaveData();
    }
}
