/*
 * Builds the goal's two tutorial pages anew at each read, taking chest pictures from ChestManager
 * at that moment. The figures in them are plain text, so they must be kept in step with the rules
 * by hand.
 */
using Tovik.Game.App.Hints;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>The pages that explain the goal and its chests.</summary>
public static class GoalPages
{
    public static TutorialSO HowToPlay =>
        new(
            "Daily Goal",
            "Bake a little every day!",
            "Got it",
            new TutorialArea("Earn 500 experience a day by serving cakes.", Theme.Icon(ExperienceSystem.Picture)),
            new TutorialArea("Missed a day? Watch a video to make it good.", Theme.Icon("video")),
            new TutorialArea("Make two days or more in a week to win the week's chest.", Chest(ChestNames.DgMetal))
        );

    /// <summary>
    /// The ranges mirror the thresholds 7, 4 and 2 that DailyGoalReward.ChestFor tries from the
    /// top: 5 days miss 7 but reach 4, which gives DgBronze.
    /// </summary>
    public static TutorialSO Chests =>
        new(
            "Week Chests",
            "The more days you make, the bigger the chest.",
            "Got it",
            new TutorialArea("2 or 3 days: the silver chest.", Chest(ChestNames.DgMetal)),
            new TutorialArea("4 to 6 days: the bronze chest.", Chest(ChestNames.DgBronze)),
            new TutorialArea("All 7 days: the golden chest.", Chest(ChestNames.DgGold))
        );

    public static Art Chest(ChestNames chest) => ChestManager.Instance.GetChestSOById(chest).Icon;
}
