using Tovik.Game.Ads;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;
using Tovik.Game.Modes.Journey.Screens;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Play.Header;

namespace Tovik.Game.Modes.Adventure.Board;

/// <summary>Plays the next level of the adventure under way; a win goes to the adventure's level-complete screen.</summary>
public sealed class AdventureManager(Scene scene, AdventureDefinition adventure, LevelSO level)
    : LevelManager(scene, level, AdventureVariant.Level)
{
    /// <summary>The goals of a hard level are shown before play, for this long, in place of its tutorial.</summary>
    private const float HardLevelGoalsSeconds = 2;
    private const float TutorialDelay = 1;
    private const float StartAfterTutorialDelay = 4;
    private const string ReachScore = "Reach Score";
    private const string HomeEvent = "HardMode_home";
    private const string RestartEvent = "HardMode_Level_Restart";

    /// <summary>The start report spells the type as the dashboards were built on; the others spell it right.</summary>
    private string missionType = "advenuture";

    public static AdventureManager? Existing => Current as AdventureManager;

    public override string FailedText => "LEVEL FAILED!";
    public override string FailedTitle => Title;

    protected override (string Type, string Name, int Attempt)? Mission => (missionType, GetMissionName(), 0);
    protected override bool CountsAttempts => false;

    /// <summary>The adventure's own break asks the device itself, whatever the offline gate holds.</summary>
    protected override bool IsCutOff => !Outside.Network.IsOnline;

    /// <summary>A lost level reports nothing of how far it got.</summary>
    protected override int FailScore => 0;

    protected override GameMode Mode => GameMode.Adventure;

    /// <summary>A lost or left level waits on the hard levels' breaks; a win or a restart on the adventure's own.</summary>
    protected override GameMode BreaksGate => GameMode.Challenges;
    protected override string Title => $"LEVEL {Number}";

    /// <summary>The level's number, counted from 1.</summary>
    private static int Number => AdventureSystem.Instance.ActiveLevelNum() + 1;

    private AdventureLevels Entry =>
        adventure.levelSOs[Math.Min(Levels.ActiveLevelNum(), adventure.levelSOs.Count - 1)];
    private static AdventureSystem Levels => AdventureSystem.Instance;

    /// <summary>Builds the mode's scene. Without an adventure under way, or with all its levels won, the way leads home.</summary>
    public static void BuildScene(Scene scene)
    {
        if (Levels.GetActiveAdventureSO() is { } active && Levels.ActiveLevelNum() < active.levelSOs.Count)
        {
            scene.Host(new AdventureManager(scene, active, Levels.GetActiveLevel()));
            return;
        }
        Log.Warning(
            $"No adventure level to play: adventure {Saves.Adventure.Data.activeAdventure}, level {Levels.ActiveLevelNum()}."
        );
        GameModeManager.Instance.Unload(GameMode.Adventure);
    }

    public string GetMissionName() => $"{Levels.GetActiveAdventure().AssetName}_level_{Number}";

    protected override OfferPlacement? StartPlacement => OfferPlacement.AdventureMode;

    /// <summary>Going home from a level is counted with the hard levels' breaks, and waits on their gate.</summary>
    public override void Abandon()
    {
        new VexaCustomGameEvent(HomeEvent).Fire();
        LogMissionAbandoned();
        base.Abandon();
        OfferInterstitial("AdventureHome", BreaksGate);
    }

    /// <summary>
    /// Giving a level up from the header with hearts on counts as a first failure too. Turning back from a level that
    /// waits for a heart gives nothing up.
    /// </summary>
    public override void LeaveFromHeader()
    {
        if (HasHearts)
            MarkFailure();
        base.LeaveFromHeader();
    }

    /// <summary>Going home from a lost level with hearts on is a first failure; it has the adventure's own break.</summary>
    public override void LeaveLost()
    {
        if (HasHearts)
            MarkFailure();
        base.LeaveLost();
        OfferInterstitial("AdventureFailed");
    }

    /// <summary>From the first lost or left level with hearts on, the map shows the hearts.</summary>
    public override void MarkFailure()
    {
        if (Saves.Adventure.Data.firstFailed)
            return;
        Saves.Adventure.Data.firstFailed = true;
        Saves.Adventure.SaveData();
    }

    /// <summary>A restart is no abandoned mission: it is reported as the hard levels' restart as it is confirmed.</summary>
    public override void RestartConfirmed() => new VexaCustomGameEvent(RestartEvent).Fire();

    /// <summary>A restart with hearts on waits on the hard levels' breaks, under a placement of its own.</summary>
    public override void Restart()
    {
        HideBanner();
        base.Restart();
        OfferInterstitial("advenuturemodeLevelRefresh", BreaksGate);
    }

    /// <summary>The break after a restart that the popup asked about is the adventure's own.</summary>
    public override void StartOver()
    {
        HideBanner();
        GameModeManager.Instance.Refresh(Mode);
        OfferInterstitial("AdventureRefresh");
    }

    public override void ShowBanner() => adsManager.Existing?.showBanner("DailyChallenge_banner");

    /// <summary>A hard level shows its goals; another shows its tutorial once a run, the score's with its number.</summary>
    protected override float? Introduce()
    {
        if (Entry.isHardLevel)
        {
            var goals = Ui.Get<JourneyTargetUIController>();
            goals.SetTargetUI(activeLevelSO);
            goals.SceneLoadShow();
            return HardLevelGoalsSeconds;
        }
        if (activeLevelSO is not { JourneyTutorialSO: { } page, TutorialShowed: false })
            return null;
        activeLevelSO.TutorialShowed = true;
        After(TutorialDelay, () => ShowTutorial(page));
        return StartAfterTutorialDelay;
    }

    protected override void ChooseLayout(InGameUIController header) => header.DailyChalangeOnParents();

    protected override void OnLevelSetUp()
    {
        Goals.Changed += ShowPercentage;
        ShowPercentage();
        JourneyTopBarController topBar = LevelHeader.Current.TopBar;
        topBar.SetLevelTextManual(Number);
        topBar.SetHardIconStatus(Entry.isHardLevel);
        Report(PlayEvent.Start, score: null);
        missionType = "adventure";
    }

    protected override void OnLevelWon(int starCount)
    {
        Report(PlayEvent.Complete, score: 1);
        Ui.Show<AdventureLevelCompleteUI>().SetUI();
    }

    private void ShowPercentage()
    {
        LevelSO.LevelTarget first = Goals.targets[0];
        LevelHeader.Current.TopBar.SetSlider(first.CurrentValue, Math.Max(1, first.Value));
    }

    private static void ShowTutorial(Data.LevelSystem.TutorialSO page)
    {
        var tutorial = Ui.Get<TutorialUI>();
        if (page.Title == ReachScore && LevelManager.Running is { } level)
            tutorial.SetTutorialAndShowUIManual(
                page.Title,
                $"Reach score {level.activeLevelSO.levelTargets[0].Value} by merging cakes!",
                page.Icon
            );
        else
            tutorial.SetTutorialAndShowUI(page);
    }
}
