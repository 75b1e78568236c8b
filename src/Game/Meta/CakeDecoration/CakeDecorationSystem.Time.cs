using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Meta.CakeDecoration;

// The area's countdown and what its end brings: five more hours for a video, or giving the area up, which starts it
// again from its first step once a cool-down has passed. The map's level path and its milestones are read here too.
public sealed partial class CakeDecorationSystem
{
    /// <summary>Five hours, however long the area's own countdown runs.</summary>
    public const int ExtraSeconds = 18_000;

    private MilestonePath Path => new(GetActiveAdventure().levelSOs, Data.activeLevel);

    public int ActiveLevelNum() => Data.activeLevel;

    public int ActiveAdventureNum() => Data.activeAdventure;

    /// <summary>The decoration page was opened: its onboarding is done.</summary>
    public void PageSeen()
    {
        if (Data.isOnboard)
            return;
        Data.isOnboard = true;
        Holder.SaveData();
    }

    /// <summary>Whether the how-to is due, once a save; asking marks it seen.</summary>
    public bool TakeTutorial()
    {
        if (Data.isTutorialShowed)
            return false;
        Data.isTutorialShowed = true;
        Holder.SaveData();
        return true;
    }

    /// <summary>This run's offer moment has come.</summary>
    public void MarkSessionOffer()
    {
        Data.sessionOfferShowed = true;
        Holder.SaveData();
    }

    public int GetActiveAdventureNextMilestone() => Path.Next;

    public int GetActiveAdventurePrevMilestone() => Path.Prev;

    public int GetActiveAdventureNextMilestoneAnim() => Path.NextAnim;

    public int GetActiveAdventurePrevMilestoneAnim() => Path.PrevAnim;

    public int GetActiveAdventureLastMilestone() => Path.Last;

    public int GetActiveAdventureLastPrevMilestone() => Path.LastPrev;

    /// <summary>The level played last was a milestone whose step is still to build.</summary>
    public bool CheckStepReached() =>
        GetActiveAdventure().levelSOs.Count > 0
        && Path.LevelWonLast.milestone
        && GetActiveAdventure().Data.lastReachedMilestone < Data.activeLevel;

    /// <summary>Every area of the order is decorated, though the order may leave some written areas out.</summary>
    public bool AllCompleted => adventureSOs.TrueForAll(area => area.IsCompleted);

    /// <summary>The start popup of the map begins the area afresh, from its first step, and its time runs.</summary>
    public void StartAreaAfresh()
    {
        AdventureDefinition area = GetActiveAdventure();
        area.Data.isPlayed = area.Data.isFailed = false;
        area.Data.isStarted = true;
        area.Data.cakePartStep = 0;
        area.Save();
        Data.isInitialized = true;
        Holder.SaveData();
    }

    /// <summary>The countdown of the area under way starts over, for the given area's whole length from now.</summary>
    public void StartCountdown(AdventureDefinition area)
    {
        GetActiveAdventure().timeData.ClearData();
        area.timeData.Activate();
        area.timeData.SaveData();
    }

    /// <summary>The video was watched: a new countdown of five hours from now.</summary>
    public void ExtraTime()
    {
        TimeData timer = GetActiveAdventure().timeData;
        timer.ClearData();
        timer.eventTotalSeconds = ExtraSeconds;
        timer.SaveData();
        timer.Activate();
        timer.SaveData();
    }

    public void AdventureFailed(AdventureDefinition area)
    {
        area.MarkFailed();
    }

    /// <summary>
    /// A given-up area starts again later from its first step, after a cool-down as long as the next area's
    /// countdown. The steps it built stay built.
    /// </summary>
    public void ResetFailLevel(AdventureDefinition area)
    {
        AdventureDefinition next = adventureSOs[Math.Min(GetAdventureSOIndex(area) + 1, adventureSOs.Count - 1)];
        area.WaitForRetry(adventureSOs[^1].Data.order + 1, next.timeData.eventTotalSeconds);
    }

    /// <summary>
    /// The player gives the area under way up. Says whether it now waits for its cool-down; giving up the last area
    /// keeps the player on it, giving up another sets its levels back.
    /// </summary>
    public bool GiveUp()
    {
        int last = adventureSOs.Count - 1;
        if (Data.activeAdventure > last)
            return false;
        AdventureDefinition given = GetActiveAdventure();
        if (given.Data.adventureStatus != AdventureStatus.Failed)
            AdventureFailed(given);
        ResetFailLevel(given);
        if (Data.activeAdventure < last)
            Data.activeLevel = 0;
        Holder.SaveData();
        return GetActiveAdventure().WaitsForRetry;
    }

    /// <summary>The complete popup was answered: the area under way is no longer marked as given up.</summary>
    public void ClearFailed()
    {
        AdventureDefinition area = GetActiveAdventure();
        area.Data.isFailed = false;
        area.Save();
    }

    /// <summary>
    /// Countdowns and cool-downs that were running when the game last closed run on. A timer runs only in the run that
    /// switches it on, so a clock set going and not yet out is switched on again in each, toward its stored end.
    /// </summary>
    private void ResumeTimers()
    {
        foreach (AdventureDefinition area in adventureSOs)
        {
            if (!area.IsCompleted && area.timeData.Data is { eventStartSinceEpoch: > 0, eventComplete: false })
                area.timeData.Activate();
            if (area.Data.isPlayed && !area.tryActivetimeData.Data.eventComplete)
                area.ResumeRetry();
        }
    }
}
