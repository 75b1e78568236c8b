using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Play.LevelPopups;

namespace Tovik.Game.Modes.Challenges.Screens;

/// <summary>A bonus level is won. Opening this books the win; its coins are paid once, plain or multiplied for a video.</summary>
public sealed class HardModeLevelCompleteUI() : LevelCompletePanel(UIType.HardModeLevelComplete, Setup)
{
    /// <summary>The needle's pace over most of the bar, which is 200 long.</summary>
    private const float Walk = 140;

    /// <summary>800 points a second of the drawn bar, which is 756 points wide for those 200.</summary>
    private const float Hurry = 800 * 200 / 756f;

    /// <summary>The needle hurries over the x4 and x5 segments of its first side, and walks everywhere else.</summary>
    private static readonly LevelCompleteSetup Setup = new(
        EconomyTop.HardModeLevelComplete,
        "game_over_multiplier_coin",
        NeedleSpeeds: [Walk, Walk, Hurry, Hurry, Walk, Walk, Walk],
        Picture: "chili-pepper",
        NeedlePause: 0.55f
    );

    protected override string Subtitle => "Challenge completed!";

    protected override void BookLevel() => HardModeSystem.Instance.Won();

    protected override void GoHome() => GameModeManager.Instance.Unload(GameMode.Challenges, page: MainPage.Main);

    protected override void AfterLeaving() => HardModeManager.Existing?.OfferInterstitial("HardModeLevelCompleted");
}
