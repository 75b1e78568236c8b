using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Playtest;

/// <summary>Players part of the way through the journeys, for the time before a launch.</summary>
public static class JourneyPlayers
{
    /// <summary>Has bought the journeys.</summary>
    public static void Unlock()
    {
        Saves.Journey.Data.journeyLockActivated = Saves.Journey.Data.journeyUnlockedActivated = true;
        Saves.Journey.Data.journeyLevelMigrate = true;
        Saves.Journey.SaveData();
    }

    /// <summary>
    /// Has finished the journeys before <paramref name="journey"/>, started it and won its first levels with these
    /// stars, each walked on the map already.
    /// </summary>
    public static void Reach(int journey, params int[] stars)
    {
        Unlock();
        for (int number = 1; number < journey; number++)
            Finish(number);
        Write(journey, save =>
        {
            save.isJourneyStart = save.isFirstTime = true;
            save.completedLevels = [.. stars.Select(count => new JourneySave.CompletedLevel { starCount = count })];
        });
    }

    /// <summary>Has finished every journey.</summary>
    public static void FinishAll()
    {
        Unlock();
        for (int number = 1; number <= JourneyFile.All.Count; number++)
            Finish(number);
    }

    /// <summary>Its end screen was seen through, which lets the next journey begin.</summary>
    private static void Finish(int journey) => Write(journey, save =>
        {
            save.isJourneyCompleted = save.journeyCompletePopup = save.isFirstTime = true;
            save.isJourneyStart = false;
        });

    private static void Write(int journey, Action<JourneySave> change)
    {
        var holder = Saves.Of<JourneySaveSO>($"JourneySave{journey}");
        change(holder.Data);
        holder.SaveData();
    }
}
