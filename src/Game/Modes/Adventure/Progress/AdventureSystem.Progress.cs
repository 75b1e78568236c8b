namespace Tovik.Game.Modes.Adventure.Progress;

// A won level, the stretches between milestones, the steps of the cake and the reward at the end.
public sealed partial class AdventureSystem
{
    /// <summary>Wins over all adventures that the attribution hears of.</summary>
    private static readonly int[] TotalWinsReported = [10, 20, 30, 50, 100];

    /// <summary>Levels of one adventure, counted from 1, whose wins the attribution hears of.</summary>
    private static readonly int[] AdventureWinsReported = [10, 30, 50];

    /// <summary>The adventures, by their place in the order of play, whose wins the attribution hears of.</summary>
    private const int AdventuresReported = 6;

    private static int L => Data.activeLevel;

    private MilestonePath Path => new(ActiveLevels, L);

    public int GetActiveAdventureNextMilestone() => Path.Next;

    public int GetActiveAdventurePrevMilestone() => Path.Prev;

    public int GetActiveAdventureNextMilestoneAnim() => Path.NextAnim;

    public int GetActiveAdventurePrevMilestoneAnim() => Path.PrevAnim;

    public int GetActiveAdventureLastMilestone() => Path.Last;

    public int GetActiveAdventureLastPrevMilestone() => Path.LastPrev;

    /// <summary>The level won last was a milestone whose step is still to build.</summary>
    public bool CheckStepReached() =>
        GetActiveAdventureLevel().milestone && GetActiveAdventure().Data.lastReachedMilestone < L;

    /// <summary>Every step is built, or every level won.</summary>
    public bool CheckActiveAdventureFinish()
    {
        AdventureDefinition adventure = GetActiveAdventure();
        return adventure.adventureSteps.TrueForAll(step => step.Data.isCompleted) || L >= adventure.levelSOs.Count;
    }

    /// <summary>A level of the adventure under way is won: the counts, the reports, and the next level.</summary>
    public void AdvenutureLevelCompleted()
    {
        Data.totalCompleteCount++;
        Holder.SaveData();
        ReportWins();
        AdventureDefinition adventure = GetActiveAdventure();
        adventure.Data.isFailed = false;
        adventure.Save();
        LevelJustWon = true;
        int count = adventure.levelSOs.Count;
        if (L <= count)
        {
            Data.activeLevel = Math.Min(L + 1, count);
            Holder.levelTest++;
        }
        Holder.SaveData();
    }

    /// <summary>Builds the next step of the cake, and gives the number of steps built.</summary>
    public int CompleteStep()
    {
        AdventureDefinition adventure = GetActiveAdventure();
        int built = adventure.Data.cakePartStep;
        int steps = adventure.adventureSteps.Count;
        if (built < steps)
        {
            Complete(adventure.adventureSteps[built]);
            adventure.Data.cakePartStep = ++built;
            if (built >= steps)
            {
                adventure.Data.cakePartStep = steps - 1;
                Complete(adventure.adventureSteps[steps - 1]);
            }
        }
        adventure.Data.lastReachedMilestone = L;

        adventure.Save();

        // The claim that finishes the adventure finishes it and owes its cake in the same frame, so a kill during its
        // animation loses neither.
        if (CheckActiveAdventureFinish())
            FinishActiveAdventure();
        return built;
    }

    /// <summary>Once every level is won: the reward, unless it was given, and the next adventure of the round.</summary>
    public void CheckAdventureComplete()
    {
        if (L < GetActiveAdventure().levelSOs.Count)
            return;
        if (!GetActiveAdventure().Data.giveReward)
            GiveReward();
        if (Data.activeAdventure >= adventureSOs.Count - 1)
            return;
        Data.activeLevel = 0;
        Data.activeAdventure++;
        Holder.SaveData();
    }

    /// <summary>Marks the reward given and unlocks its cake, in one frame.</summary>
    public void GiveReward()
    {
        AdventureDefinition adventure = GetActiveAdventure();
        adventure.Data.giveReward = true;
        adventure.Save();
        OwedAdventureCake.Unlock(adventure.rewardCake);
    }

    /// <summary>The adventure under way is finished: its reward is marked given and its cake owed until shown.</summary>
    public void FinishActiveAdventure()
    {
        AdventureDefinition adventure = GetActiveAdventure();
        if (!adventure.Data.giveReward)
            OwedAdventureCake.Book(adventure.rewardCake);
        adventure.Data.adventureStatus = AdventureStatus.Completed;
        adventure.Data.giveReward = true;
        adventure.Save();
    }

    private static void Complete(AdventureStepData step)
    {
        step.Data.isCompleted = true;
        step.SaveData();
    }

    private List<AdventureLevels> ActiveLevels => (GetActiveAdventureSO() ?? GetActiveAdventure()).levelSOs;

    private void ReportWins()
    {
        int total = Data.totalCompleteCount;
        if (TotalWinsReported.Contains(total))
        {
            Log.Info($"Total Complete_Event {total}");
            AttributionEventTokens.Track($"adventure_level_{total}", new() { ["level"] = $"{total}" });
        }
        int position = GetAdventureSOPoolIndex(GetActiveAdventure()) + 1;
        if (position > AdventuresReported || !AdventureWinsReported.Contains(L + 1))
            return;
        Log.Info($"Adventue {position} {L + 1} Complete_Event");
        AttributionEventTokens.Track(
            $"adventure_{position}_{L + 1}_level_completion",
            new() { ["adventure"] = $"{total}" }
        );
    }
}
