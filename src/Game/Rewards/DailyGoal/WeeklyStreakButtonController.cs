using Tovik.Game.App.Hints;
using Tovik.Game.App.MainScreen;
using Tovik.Game.Meta.Experience;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>The home page's way to the streak. Locked below the goal's experience, it then tells how much is needed.</summary>
public sealed class WeeklyStreakButtonController : GameButton, IShownAtHome
{
    private readonly Image lockIcon = new(Theme.Icon("locked"), 56);
    private readonly ToolTipController tooltip = new(below: true);

    /// <summary>The flame of a streak kept alight: the streak wears it and nothing else does.</summary>
    public static Art Picture => Theme.Icon("fire");

    public WeeklyStreakButtonController()
        : base(null)
    {
        Name = "Streak";
        Clicked = Press;
        Face.With(
            new Image(Picture, 140),
            new Caption("Streak", 40).Pinned(Anchors.Bottom),
            lockIcon.Pinned(Anchors.BottomRight, 4, -40)
        );
        Add(tooltip);
    }

    private static bool IsLock => !DailyGoalManager.IsUnlocked;

    public void HomeShown()
    {
        Active = DailyGoalManager.IsSwitchedOn;
        lockIcon.Active = IsLock;
    }

    protected override void OnEnteredWorld()
    {
        HomeShown();
        if (IsLock)
            ExperienceSystem.Instance.OnExperienceChanged += UnlockCheck;
    }

    protected override void OnDestroyed() => ExperienceSystem.Existing?.OnExperienceChanged -= UnlockCheck;

    private void UnlockCheck()
    {
        if (IsLock)
            return;
        lockIcon.Active = false;
        ExperienceSystem.Instance.OnExperienceChanged -= UnlockCheck;
    }

    private void Press()
    {
        if (!IsLock)
        {
            WeeklyStreakUI.Open();
            return;
        }
        tooltip.SetText($"{Saves.WeeklyReward.Data.dailyGoalOpenExperience}");
        tooltip.Active = true;
    }
}
