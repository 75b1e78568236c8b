using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Play.LevelPopups;

namespace Tovik.Game.Modes.DailyChallenge.Screens;

/// <summary>A day is won. Opening this books it; its coins are paid once, plain or multiplied for a video.</summary>
public sealed class DailyChallengeLevelCompleteUI() : LevelCompletePanel(UIType.DailyChallengeLevelComplete, Setup)
{
    /// <summary>The needle hurries over the best segment and the one to its left.</summary>
    private static readonly LevelCompleteSetup Setup = new(
        EconomyTop.DailyChallengeLevelComplete,
        "daily_challenge_multiplier_coin",
        NeedleSpeeds: [140, 140, 224, 224, 140, 140, 140]
    );

    private static DailyChallengeSystemManager Days => DailyChallengeSystemManager.Instance;

    protected override string Subtitle =>
        Days.LastPlayedLevelTime.Date == Clock.Today ? "Today’s challenge completed!" : "Challenge completed!";

    protected override void BookLevel() => Days.LevelCompleted();

    protected override void GoHome() => GameModeManager.Instance.Unload(GameMode.DailyChallenge, page: MainPage.Main);

    protected override void AfterLeaving() =>
        DailyChallengeManager.Existing?.showInterstitial("DailyChallengeLevelCompleted");
}
