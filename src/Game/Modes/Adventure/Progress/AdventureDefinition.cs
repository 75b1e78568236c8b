using Tovik.Game.Board.Levels;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Modes.Adventure.Progress;

/// <summary>
/// One adventure as it was written, its levels and reward cake, with the holder of the player's progress in it. The
/// holder carries what the data layer can: texts, pictures, steps and the two countdowns.
/// </summary>
public sealed class AdventureDefinition
{
    public AdventureDefinition(AdventureFile file, Func<List<LevelSO>> levels)
    {
        File = file;
        levelSOs = [.. levels().Select(level => new AdventureLevels(level))];
        foreach ((int index, AdventureLevels level) in levelSOs.Index())
        {
            level.milestone = file.Milestones.Contains(index);
            level.isHardLevel = file.Hard.Contains(index);
        }
        rewardCake = CakeCatalogue.Get(file.RewardCake);
        So = Saves.Of<AdventureSO>($"Adventure{file.Key}");
        So.AdventureName = file.Name;
        So.Description = file.Description;
        So.step = file.Phase;
        So.adventureEnviroment = file.Environment;
        So.EnabledIcon = Theme.Icon(file.Icon);
        So.DisabledIcon = new DimmedArt(So.EnabledIcon);
        So.adventureSteps = [.. file.Steps.Select(Step)];
        timeData.eventTotalSeconds = file.Seconds;

        // The map and the cards read a countdown's end after it has come, so neither forgets it.
        timeData.dataCleanEndOfTheEvent = tryActivetimeData.dataCleanEndOfTheEvent = false;
    }

    public AdventureFile File { get; }

    /// <summary>Names the adventure in its levels' missions.</summary>
    public string AssetName => File.Key;
    public AdventureSO So { get; }
    public AdventureSettings Data => So.Data;
    public List<AdventureLevels> levelSOs { get; }
    public CakeScriptableObject rewardCake { get; }
    public int step => File.Phase;
    public AdventureEnviroments adventureEnviroment => File.Environment;
    public string AdventureName => File.Name;
    public List<AdventureStepData> adventureSteps => So.adventureSteps;
    public TimeData timeData => So.timeData;
    public TimeData tryActivetimeData => So.tryActivetimeData;
    public bool IsCompleted => Data.adventureStatus == AdventureStatus.Completed;

    /// <summary>Its time ran out before its last step, and it was not given up yet.</summary>
    public bool TimedOut =>
        adventureSteps.Count != Data.cakePartStep + 1
        && timeData.Data.eventComplete
        && Data.adventureStatus != AdventureStatus.Failed;

    /// <summary>Given up, and waiting for its retry countdown to end.</summary>
    public bool WaitsForRetry => Data.isPlayed && !tryActivetimeData.Data.eventComplete;

    public void Save() => So.SaveData();

    /// <summary>Its time ran out and it was given up.</summary>
    public void MarkFailed()
    {
        Data.adventureStatus = AdventureStatus.Failed;
        Save();
        Data.isFailed = true;
        Save();
    }

    /// <summary>
    /// Given up: its steps so far are lost, it takes the given place at the end of its round, and it can be tried
    /// again once a wait of so many seconds has passed. The steps' built marks stay.
    /// </summary>
    public void WaitForRetry(int order, int retrySeconds)
    {
        Data.adventureStatus = AdventureStatus.Default;
        Data.cakePartStep = Data.lastReachedMilestone = 0;
        Data.isPlayed = true;
        Data.order = order;
        timeData.ClearData();
        tryActivetimeData.ClearData();
        Save();
        tryActivetimeData.eventTotalSeconds = retrySeconds;
        tryActivetimeData.Activate();
        tryActivetimeData.SaveData();
    }

    /// <summary>
    /// Its retry countdown runs on in a later run. Its length is not saved with it, and its labels tell days by that
    /// length: it is the span from its stored start to its stored end.
    /// </summary>
    public void ResumeRetry()
    {
        TimeData retry = tryActivetimeData;
        if (retry.Data.eventStartSinceEpoch > 0)
            retry.eventTotalSeconds = (int)(retry.Data.eventEndSinceEpoch - retry.Data.eventStartSinceEpoch);
        retry.Activate();
    }

    private AdventureStepData Step(StepFile file, int index)
    {
        AdventureStepData step = Saves.Of<AdventureStepData>($"Adventure{File.Key}Step{index + 1}");
        step.Icon = Theme.Icon(file.Icon);
        step.StepTitle = file.Title;
        step.ButtonTitle = file.Button;
        return step;
    }
}
