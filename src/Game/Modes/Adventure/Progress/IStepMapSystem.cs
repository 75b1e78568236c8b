namespace Tovik.Game.Modes.Adventure.Progress;

/// <summary>
/// What a map of steps reads of the system behind it: the areas of the round, the one under way with its path of
/// levels and the step that is due, and the saved progress. The adventures and the decorated areas answer alike.
/// </summary>
public interface IStepMapSystem
{
    /// <summary>The saved progress through the round.</summary>
    AdventureData Progress { get; }

    /// <summary>The areas in the order of play.</summary>
    List<AdventureDefinition> adventureSOs { get; }

    /// <summary>The same areas in the order of the configuration.</summary>
    List<AdventureDefinition> adventureSOsOrderedList { get; }

    /// <summary>A level was won since the map last played its progress.</summary>
    bool LevelJustWon { get; set; }

    AdventureDefinition GetActiveAdventure();

    AdventureStepData GetActiveAdventureStep();

    int ActiveLevelNum();

    /// <summary>The level won last was a milestone whose step is still to build.</summary>
    bool CheckStepReached();

    int GetActiveAdventureNextMilestone();

    int GetActiveAdventurePrevMilestone();

    int GetActiveAdventureNextMilestoneAnim();

    int GetActiveAdventurePrevMilestoneAnim();

    int GetActiveAdventureLastMilestone();

    int GetActiveAdventureLastPrevMilestone();
}
