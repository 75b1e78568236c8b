/*
 * Runs one play of the chosen day's level, from building its scene to booking the win. BuildScene
 * takes the level from DailyChallengeSystem, so the day must be selected before the scene loads.
 * Each setup counts an attempt in DailyChallengeSystemManager, a win clears that count, and the
 * mission's name and attempt number are read afresh from those two singletons.
 */
using Tovik.Game.Ads;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.DailyChallenge.Screens;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Play.Header;

namespace Tovik.Game.Modes.DailyChallenge;

/// <summary>Plays the level of the chosen day.</summary>
public sealed class DailyChallengeManager(Scene scene, LevelSO level)
    : LevelManager(scene, level, DailyChallengeVariant.Level)
{
    private const string MissionType = "daily_challenge";
    private const int RewardCoins = 10;

    public static DailyChallengeManager Instance =>
        Existing ?? throw new InvalidOperationException("No challenge is being played.");
    /// <summary>
    /// Null while no level runs, and also while the running level belongs to another mode, because
    /// the cast then fails.
    /// </summary>
    public static DailyChallengeManager? Existing => Current as DailyChallengeManager;

    public override string FailedText =>
        $"Challenge {DailyChallengeSystem.Instance.SelectedDailyChallengeIndex + 1} FAILED!";

    /// <summary>Only today's challenge is tried again for free; a past day with today's number is still a past day.</summary>
    public override string? RetryVideoPlacement =>
        Days.LastPlayedLevelTime.Date == Clock.Today && !Saves.Core.Data.dailySecondRv
            ? null
            : "daily_challenge_fail_refresh";

    protected override (string Type, string Name, int Attempt)? Mission =>
        (MissionType, GetMissionName(), Days.GetSelectedDailyChallengeAttempts());

    protected override GameMode Mode => GameMode.DailyChallenge;

    /// <summary>The daily challenge's breaks never ask for a connection.</summary>
    protected override bool IsCutOff => false;
    protected override string Title => $"Challenge {DailyChallengeSystem.Instance.SelectedDailyChallengeIndex}";

    private static DailyChallengeSystemManager Days => DailyChallengeSystemManager.Instance;

    /// <summary>Builds the mode's scene. A day without a level leads back to the calendar.</summary>
    public static void BuildScene(Scene scene)
    {
        // The level is null when the selected index lies outside the loaded month, as after
        // stepping past its last day.
        if (DailyChallengeSystem.Instance.GetDailyChallenge() is { } level)
        {
            scene.Host(new DailyChallengeManager(scene, level));
            return;
        }
        Log.Warning("The chosen day has no challenge.");
        GameModeManager.Instance.Unload(GameMode.DailyChallenge);
    }

    /// <summary>
    /// Built from the date rather than the day's index, so equal day numbers in different months
    /// stay apart: 5 March 2024 gives daily_challenge_20240305.
    /// </summary>
    public string GetMissionName() => $"{MissionType}_{DailyChallengeSystem.Instance.SelectedDate:yyyyMMdd}";

    public void LevelEnd()
    {
        EndGame();
        Ui.Hide(UIType.InGameUI);
        HideBanner();
    }

    protected override OfferPlacement? StartPlacement => OfferPlacement.DailyChallengeMode;

    public override void Restart()
    {
        base.Restart();
        showInterstitial("DailyChallengeLevelRefresh");
    }

    public override void Abandon()
    {
        LogMissionAbandoned();
        HideBanner();
        GameModeManager.Instance.Unload(GameMode.DailyChallenge, page: MainPage.Main);
        showInterstitial("DailyChallengeHome");
    }

    public override void StartOver()
    {
        LogMissionAbandoned();
        // While this is set, ShowDailyChallenge returns without refilling the calendar. It is set
        // before the base call because OnLevelSetUp clears it; set afterwards, it could outlast
        // the new setup.
        Days.isRefreshed = true;
        base.StartOver();
    }

    public override void ShowBanner() => adsManager.Existing?.showBanner("DailyChallenge_banner");

    protected override void ChooseLayout(InGameUIController header) => header.DailyChalangeOnParents();

    protected override void OnLevelSetUp()
    {
        Days.isRefreshed = false;
        // Counted before the start is reported, so that Mission already gives this attempt's
        // number.
        Days.IncreaseSelectedDailyChallengeAttempts();
        Report(PlayEvent.Start, score: null);
    }

    protected override void OnLevelWon(int starCount)
    {
        // Reported before the reset, because Mission reads the attempt count that the next line
        // clears. The stars go only into this report; the coins are a fixed amount.
        Report(PlayEvent.Complete, starCount);
        Days.ResetSelectedDailyChallengeAttempts();
        Ui.Show<DailyChallengeLevelCompleteUI>().SetUI(activeLevelSO, RewardCoins);
    }
}
