using Tovik.Game.App.Events;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Levels.Files;
using Tovik.Game.Play.Header;

namespace Tovik.Tests.Game.Modes.Levels;

/// <summary>
/// A level mode that only the tests play, on the daily challenge's scene: all that it brings is its variant, as a mode
/// to come will bring little more.
/// </summary>
public sealed class TrialManager(Scene scene, LevelSO level, LevelVariant variant) : LevelManager(scene, level, variant)
{
    public const string TitleText = "Trial";

    public override string FailedText => $"{TitleText} FAILED!";

    protected override GameMode Mode => GameMode.DailyChallenge;
    protected override string Title => TitleText;

    public static Playtester Open(string json) => Open(json, TrialVariant.Level);

    /// <summary>Opens a level, written as a level file has it, from the main screen.</summary>
    public static Playtester Open(string json, LevelVariant variant)
    {
        Playtester game = Playtester.AtHome();
        LevelSO level = LevelPool.Parse($"[{json}]", variant.Goals)[0];
        var board = new CustomSceneSO(ScenePaths.DailyBoard, scene =>
            scene.Host(new TrialManager(scene, level, variant))
        )
        {
            OnSceneLoadEvent = Channels.Current.BoardSceneLoaded,
            OnSceneUnloadEvent = Channels.Current.BoardSceneUnloaded,
        };
        CustomSceneManager.Instance.LoadScene(board, LoadSceneMode.Additive);
        game.Settle();
        return game;
    }

    public override void showInterstitial(string placement) { }

    protected override void OnLevelSetUp() { }

    protected override void OnLevelWon(int starCount) { }

    protected override void ChooseLayout(InGameUIController header) => header.DailyChalangeOnParents();
}
