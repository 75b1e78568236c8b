/*
 * Carries the player's choice from the calendar to the mode's scene. The calendar fills the
 * month's levels through SetLevels, then SetLevel stores the day and loads the scene, whose
 * builder asks GetDailyChallenge for the level.
 */
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;

namespace Tovik.Game.Modes.DailyChallenge;

/// <summary>Holds the day that was chosen, and starts the mode's scene for it.</summary>
public sealed class DailyChallengeSystem : Singleton<DailyChallengeSystem>
{
    private List<LevelSO> _dailyChallenges = [];

    public DateTime SelectedDate { get; private set; }
    public int SelectedDailyChallengeIndex { get; private set; }

    /// <summary>
    /// The index counts from 0, so 30 in a 30-day month gives null, as does -1.
    /// </summary>
    public LevelSO? GetDailyChallenge() => _dailyChallenges.ElementAtOrDefault(SelectedDailyChallengeIndex);

    public void SetLevels(IEnumerable<LevelSO> levels) => _dailyChallenges = [.. levels];

    public void SetLevel(int level, DateTime selectedDate)
    {
        // Stored before Load, since the scene's builder reads the selection.
        SelectedDate = selectedDate;
        SelectedDailyChallengeIndex = level;
        Ui.Hide(UIType.InGameUI);
        GameModeManager.Instance.Load(GameMode.DailyChallenge);
    }

    public void NextLevel() => SetLevel(SelectedDailyChallengeIndex + 1, SelectedDate);

    public void PrevLevel() => SetLevel(SelectedDailyChallengeIndex - 1, SelectedDate);

    public void SetChallengeIndex(int index) => SelectedDailyChallengeIndex = index;
}
