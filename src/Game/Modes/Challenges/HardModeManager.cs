using Tovik.Game.Ads;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Challenges.Screens;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Play.Header;

namespace Tovik.Game.Modes.Challenges;

/// <summary>Plays the bonus level that the hard mode system chose, on a rectangle or on a shaped board.</summary>
public sealed class HardModeManager(Scene scene, LevelSO level) : LevelManager(scene, level, ChallengesVariant.Level)
{
    private const string MissionType = "hard_mode";

    public static HardModeManager Instance =>
        Existing ?? throw new InvalidOperationException("No bonus level is being played.");
    public static HardModeManager? Existing => Current as HardModeManager;

    public override string FailedText => "BONUS LEVEL FAILED!";

    /// <summary>Hearts are asked for at the start of a bonus level, never for another try at a lost one.</summary>
    public override bool FailedPopupHasHearts => false;

    /// <summary>The try-again break comes first; then the board starts again at once, without the transition.</summary>
    public override void RetryLost()
    {
        OfferInterstitial("hardModeLevelTryAgain");
        HideBanner();
        GameModeManager.Instance.Refresh(Mode, behindTransition: false);
    }

    /// <summary>Home from the header with hearts on comes before the bonus levels' way-home break.</summary>
    public override void LeaveFromHeader()
    {
        base.LeaveFromHeader();
        OfferInterstitial("HardModeHome");
    }

    public override void LeaveLost()
    {
        HideBanner();
        GameModeManager.Instance.Unload(GameMode.Challenges, page: MainPage.Main);
        OfferInterstitial("hardModeLevelFailed");
    }

    protected override (string Type, string Name, int Attempt)? Mission =>
        (MissionType, GetMissionName(), Levels.GetLevelAttempt());

    protected override GameMode Mode => GameMode.Challenges;
    protected override string Title => $"Challenge {Levels.GetLevelNumber()}";

    private static HardModeSystem Levels => HardModeSystem.Instance;

    public static void BuildScene(Scene scene) => scene.Host(new HardModeManager(scene, Levels.GetBonusLevel()));

    public string GetMissionName() => $"{MissionType}_{Levels.GetLevelNumber()}";

    protected override OfferPlacement? StartPlacement => OfferPlacement.ChallengingLevelsMode;

    public override void Restart()
    {
        base.Restart();
        OfferInterstitial("hardModeLevelRefresh");
    }

    public override void Abandon()
    {
        LogMissionAbandoned();
        HideBanner();
        GameModeManager.Instance.Unload(GameMode.Challenges, page: MainPage.Main);
        OfferInterstitial("HardModeHome");
    }

    public override void StartOver()
    {
        LogMissionAbandoned();
        base.StartOver();
    }

    public override void ShowBanner() => adsManager.Existing?.showBanner("DailyChallenge_banner");

    protected override void ChooseLayout(InGameUIController header) => header.DailyChalangeOnParents();

    protected override void OnLevelSetUp()
    {
        Levels.IncreaseLevelAttempt();
        Report(PlayEvent.Start, score: null);
    }

    protected override void OnLevelWon(int starCount)
    {
        Report(PlayEvent.Complete, starCount);
        Levels.ResetLevelAttempt();
        Ui.Show<HardModeLevelCompleteUI>().SetUI(activeLevelSO, Levels.GetBonusLevelCoinReward());
    }
}
