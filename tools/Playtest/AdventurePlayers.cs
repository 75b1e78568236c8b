using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Playtest;

/// <summary>Players at given points of the adventures, written into the saves before the game starts.</summary>
public static class AdventurePlayers
{
    /// <summary>The adventures switched on by the testers' option, none begun yet.</summary>
    public static void On()
    {
        Adventure state = Saves.Adventure.Data;
        state.DebugMode = state.isActive = state.isUnlocked = true;
        Saves.Adventure.SaveData();
    }

    /// <summary>
    /// The adventure at this place of the first round begun, with some levels won and steps built, the how-to seen.
    /// The adventures before it are finished and rewarded.
    /// </summary>
    public static void Begin(int adventure = 0, int levelsWon = 0, int steps = 0)
    {
        On();
        Adventure state = Saves.Adventure.Data;
        state.isInitialized = state.isTutorialShowed = true;
        state.activeAdventure = adventure;
        state.activeLevel = levelsWon;
        state.firstOfferShowed = adventure > 0 || steps > 0;
        Saves.Adventure.SaveData();
        AdventureFile[] round = [.. AdventureFile.All.Where(file => file.Phase == 0)];
        string[] keys = [.. round.Select(file => file.Key)];
        foreach ((int place, string key) in keys.Index())
        {
            AdventureSO each = Of(key);
            each.Data.order = place;
            each.SaveData();
        }
        for (int before = 0; before < adventure; before++)
            Finish(keys[before]);
        AdventureSO begun = Of(keys[adventure]);
        begun.Data.isStarted = true;
        begun.Data.cakePartStep = steps;
        begun.Data.lastReachedMilestone = steps == 0 ? 0 : round[adventure].Milestones[steps - 1] + 1;
        begun.SaveData();
        for (int step = 1; step <= steps; step++)
            Build(keys[adventure], step);
    }

    public static AdventureSO Of(string key) => Saves.Of<AdventureSO>($"Adventure{key}");

    private static void Finish(string key)
    {
        AdventureSO adventure = Of(key);
        adventure.Data.isStarted = adventure.Data.giveReward = true;
        adventure.Data.adventureStatus = AdventureStatus.Completed;
        adventure.SaveData();
    }

    /// <summary>One step of an adventure or a decoration area built.</summary>
    public static void Build(string key, int step)
    {
        var save = Saves.Of<AdventureStepData>($"Adventure{key}Step{step}");
        save.Data.isCompleted = true;
        save.SaveData();
    }
}
