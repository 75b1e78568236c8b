using Tovik.Game.Ads.Credits;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Normal.Scoring;
using Tovik.Game.Shop.LiveOps;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Normal;

// Starting a game: going on with the saved one, a new one, or a restart.
public sealed partial class GameManager
{
    private const float TrayCheckSeconds = 2;
    private const float BannerDelay = 1;

    public void StartLevel()
    {
        ResumeGame();
        if (showTutorial)
            ShowHeader(false);
        showTutorial = false;
        GameModeManager.Instance.Loaded(GameMode.Normal);
        Ui.Get<CreditUIController>().VisualEffectActive();
        After(BannerDelay, ShowBanner);
        LiveOpsManager.Existing?.SetPlacement(OfferPlacement.NormalMode);
    }

    public void refreshLevel()
    {
        ReportRestart();
        TestLevel(Core.NoBoard);
    }

    /// <summary>Tells of the restart with the plates and the room of the game, so before the game is forgotten.</summary>
    public void ReportRestart() => EndlessReports.GameRestarted(GetEmptySingleCount());

    /// <summary>Throws the running game away and starts again on a board string.</summary>
    public void TestLevel(string board)
    {
        EndGame();
        ForgetGame();
        Core.PlayerString = board;
        Saves.Core.SaveData();
        GameModeManager.Instance.Refresh(GameMode.Normal);
    }

    /// <summary>Forgets the running game on disk at once, though its board stays on show until the game restarts.</summary>
    public void ForgetGame() => save.GiveUp();

    protected override void OnStarted()
    {
        gameMode = GameMode.Normal;
        Header.ChangeParentOn();
        if (save.str2Level())
        {
            Tray.checkShapeUsage();
            Merges.needAutoCheck = true;
        }
        else
            StartNewGame();
        checkGameOverNeed = true;
        ShowScore();
        Elimination.CheckRestoredGame();
        Rewards.TargetCoin = Header.CoinIcon;
        Rewards.ProgressCake = Header.GetProgressCakeTransform();
        Every(TrayCheckSeconds, () => Tray.checkShapeUsage());
        Locks.spawnLockObject();
        StartLevel();
        if (Core is { isTutorialComplete: true, PushRequestPrompted: false })
            StartRoutine(Interruptions.InitPushPermission());
    }

    private void StartNewGame()
    {
        Core.TotalDrag = Core.TotalDish = 0;
        ScoreManager.ResetScore();
        showTutorial = !Core.isTutorialComplete;
        if (showTutorial)
            Hints.createShapesForTutorial();
        else
            Tray.CreateShapes();
        Table.Turntable.forceFinishSpinBoard();
        Core.PlayNum++;
        Core.CakeUnlockTryCount++;
        Saves.Core.SaveData();
        EndlessReports.GameStarted();
    }
}
