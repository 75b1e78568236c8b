using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Game.Modes.Adventure.Progress;

// An adventure whose time ran out: given up, sent to the end of the round, and offered again after a wait.
public sealed partial class AdventureSystem
{
    /// <summary>Raised when a given-up adventure has gone to the end of the round, for the cards that show it.</summary>
    public event Action? RoundChanged;

    public void AdventureFailed(AdventureDefinition adventure)
    {
        adventure.MarkFailed();
    }

    /// <summary>
    /// A given-up adventure starts again later: its steps so far are lost, it goes to the end of the round, and its
    /// wait for a retry runs as long as the countdown of the adventure after it.
    /// </summary>
    public void ResetFailLevel(AdventureDefinition adventure)
    {
        int next = Math.Min(GetAdventureSOIndex(adventure) + 1, adventureSOs.Count - 1);
        adventure.WaitForRetry(adventureSOs[^1].Data.order + 1, adventureSOs[next].timeData.eventTotalSeconds);
        InitAdventureSOList();
        RoundChanged?.Invoke();
    }

    /// <summary>
    /// The player gives up the adventure under way: it waits at the end of the round, and the next one is introduced.
    /// Giving up the last of the round keeps the player on it, waiting for its retry.
    /// </summary>
    public void GiveUp()
    {
        int last = adventureSOs.Count - 1;
        if (Data.activeAdventure > last)
            return;
        AdventureDefinition given = GetActiveAdventure();
        if (given.Data.adventureStatus != AdventureStatus.Failed)
            AdventureFailed(given);
        bool wasLast = Data.activeAdventure == last;
        ResetFailLevel(given);
        if (wasLast)
            Data.activeAdventure = adventureSOs.Count - 1;
        else
            Data.activeLevel = 0;
        Holder.SaveData();
        if (GetActiveAdventureSO() is not { } next)
            return;
        if (next.WaitsForRetry)
            Ui.Find<AdventureMapController>()?.LockCreateTab();
        else if (!wasLast)
            Ui.Show<AdventureStartUIController>().SetUI(next);
    }

    /// <summary>The player gave up an adventure whose time ran out.</summary>
    public void TimeOutEvent()
    {
        int position = GetAdventureSOPoolIndex(GetActiveAdventure()) + 1;
        new VexaCustomGameEvent("adventure_timeOut", new() { ["Adventure"] = position }).Fire();
        Outside.Vendor.LogEvent($"Adventure_timeout_{position}");
        AttributionEventTokens.Track("adventureTimeOut");
    }
}
