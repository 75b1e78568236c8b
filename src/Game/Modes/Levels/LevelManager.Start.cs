using Tovik.Game.Ads.Credits;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Play.Boosters;
using Tovik.Game.Play.Hearts;
using Tovik.Game.Shop.LiveOps;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Levels;

// From the loaded scene to the first move: set-up, the heart, the tutorial and the header.
public abstract partial class LevelManager
{
    private const float StartDelay = 0.1f;
    private const float TutorialDelay = 1;
    private const float StartAfterTutorialDelay = 4;
    private const float BannerDelay = 1;

    /// <summary>The banner waits for a number of moves, which a level grants at once.</summary>
    private const int MovesThatAllowBanner = 10;

    /// <summary>Where the live offers stand while the mode's level is played; none leaves them where they were.</summary>
    protected virtual OfferPlacement? StartPlacement => null;

    public virtual void StartLevel()
    {
        isStarting = true;
        if (Introduce() is { } seconds)
            After(seconds, StartLevelInvoke);
        else
            StartLevelInvoke();
        if (StartPlacement is { } placement)
            LiveOpsManager.Existing?.SetPlacement(placement);
    }

    public void LogMissionAbandoned() => Report(PlayEvent.Abandon, Goals.GetScore());

    /// <summary>
    /// Shows what comes before play, and says how long it takes; none when play starts at once. Here it is the level's
    /// tutorial, once a run; a mode can show its targets instead.
    /// </summary>
    protected virtual float? Introduce()
    {
        if (activeLevelSO is not { JourneyTutorialSO: { } page, TutorialShowed: false })
            return null;
        activeLevelSO.TutorialShowed = true;
        After(TutorialDelay, () => Ui.Get<TutorialUI>().SetTutorialAndShowUI(page));
        return StartAfterTutorialDelay;
    }

    protected override void OnStarted()
    {
        gameMode = Mode;
        LevelHeader.Current.TopBar.LevelText.Text = Title;
        LevelHeader.Current.Goals.ProgressBar.SetEndlineStatic(Variant.ScoreBarStartsFilled);
        Plates.str2Level();
        Goals.Reset();
        if (Rules.HasBubbles)
            Bubbles.spawnBubbles();
        if (Rules.HasTroys)
            Troys.spawnTroys();
        StartWhenAllowed();
        Tray.DealFirst();
        updateStarUI(0);
        OnLevelSetUp();
        GameModeManager.Instance.Loaded(Mode);
        BoosterManager.Instance.ResetOtherModesBoosterBoosterPrice();
        BoosterManager.Instance.OtherOutOfMovePriceReset();
    }

    private void StartWhenAllowed()
    {
        if (!HasHearts)
        {
            After(StartDelay, StartEvent);
            return;
        }

        // Without a heart the level waits for the player, not the player for the level.
        isStarting = false;
        HeartSystemManager.Instance.CheckHeartForStartGame(StartEvent, null);
    }

    private void StartEvent()
    {
        InGameUI.Alpha = 0;
        InGameUI.Interactable = false;
        StartLevel();
    }

    private void StartLevelInvoke()
    {
        isStarting = false;
        ResumeGame();
        InGameUI.Show();
        ChooseLayout(InGameUI);
        Ui.Get<CreditUIController>().VisualEffectActive();
        LevelHeader.Current.Goals.SetHeader(activeLevelSO);
        Goals.ShowTargets(bubleAnim: false);
        Saves.Core.Data.MoveCountInCurrentGame = MovesThatAllowBanner;
        After(BannerDelay, ShowBanner);
    }
}
