using Tovik.Game.App.Hints;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Screens;

// The refresh of the page, and the checks that it runs: the start, the end, the time that ran out, the last area,
// and the wait of a given-up one.
public abstract partial class StepMapPage
{
    /// <summary>The reward screens follow a finished area after a beat.</summary>
    private const float RewardDelay = 1;

    private static bool IsOverMainScreen => Ui.IsShown(UIType.MainScreenUI);

    /// <summary>Takes in the state of the area under way, opens what is due, and plays what the last level left.</summary>
    public void SetUI()
    {
        playButton.KillTweens();
        cakeActionButton.KillTweens();
        if (!IsSceneLoaded || MapSystem.adventureSOs.Count == 0)
            return;
        ShowBuiltSteps();
        AdventureDefinition area = ActiveArea ?? MapSystem.GetActiveAdventure();
        int level = MapSystem.ActiveLevelNum();
        bool stepReached = MapSystem.CheckStepReached() || level >= area.levelSOs.Count;
        DrawDots(level, stepReached);
        if (stepReached)
            SetStepButton(MapSystem.GetActiveAdventureStep());
        cakePartsController.CreateSteps(
            area.adventureSteps,
            area.Data.cakePartStep,
            MapSystem.GetActiveAdventureStep().StepTitle
        );
        CheckAdventureStartInitialize();
        CheckAdventureComplete();
        CheckAdventureEnded();
        CheckTimeEnd();
        CheckLastAdventure();
        DelayCheckFailTimes();
        SetAdventureName(area.AdventureName);
        SetButtonText($"{level + 1}");
        adventureProgressController.SetProgress(level, area.levelSOs.Count, area.rewardCake.Icon);
        SetTime(area.timeData);
        Refreshed(area);
        PlayProgress(stepReached);
        if (!MapSystem.CheckStepReached())
        {
            playButton.Active = true;
            cakeActionButton.Active = false;
        }
    }

    /// <summary>
    /// The tab of areas after the last area: locked while it is over, the map open otherwise. A last area whose cake
    /// is booked but not yet shown keeps the map open for its reward screens.
    /// </summary>
    public void CheckLastAdventure()
    {
        if (
            MapSystem.adventureSOs
                is [.., { Data: { giveReward: true, adventureStatus: AdventureStatus.Completed } } last]
            && OwedCake(last) is null
        )
        {
            CheckFinishAdventures();
            return;
        }
        UnlockCreateTab();
    }

    public void CheckFinishAdventures() =>
        After(0, () => (CheckFinished() ? (Action)LockCreateTab : UnlockCreateTab)());

    /// <summary>The map tab is closed: the areas show, and the map's tab cannot be pressed.</summary>
    public void LockCreateTab()
    {
        OpenPage(CollectionTab);
        tabs.Select(CollectionTab);
        tabs.Tabs[MapTab].Interactable = false;
    }

    public void UnlockCreateTab()
    {
        tabs.Tabs[MapTab].Interactable = true;
        if (OpenTab == MapTab)
            return;
        OpenPage(MapTab);
        tabs.Select(MapTab);
    }

    public void DelayCheckFailTimes() => After(0, CheckFailTimes);

    /// <summary>The last area of the round is over, finished or given up.</summary>
    public bool CheckFinished() =>
        MapSystem.adventureSOs is [.., { Data.adventureStatus: AdventureStatus.Completed or AdventureStatus.Failed }];

    /// <summary>The cake of a finished area that is booked and still to show, if any.</summary>
    protected virtual int? OwedCake(AdventureDefinition area) => null;

    /// <summary>The cake of a finished area is on show: what its showing pays, if anything.</summary>
    protected virtual void CakeShown(AdventureDefinition area) { }

    private void SetStepButton(AdventureStepData step)
    {
        MapSystem.LevelJustWon = false;
        cakeActionButton.Label.Text = step.ButtonTitle.ToUpperInvariant();
        cakeActionButtonIcon.Art = step.Icon;
    }

    /// <summary>
    /// The stretch of the path from the last milestone to the next, its played levels lit. Once a step is due the
    /// stretch is the one just walked; a path with no stretch ahead shows the last one, every dot lit.
    /// </summary>
    private void DrawDots(int level, bool stepReached)
    {
        int next = stepReached
            ? MapSystem.GetActiveAdventureNextMilestoneAnim()
            : MapSystem.GetActiveAdventureNextMilestone();
        int prev = stepReached
            ? MapSystem.GetActiveAdventurePrevMilestoneAnim()
            : MapSystem.GetActiveAdventurePrevMilestone();
        int dots = next - prev;
        int done = level - prev;
        if (!stepReached && next == prev)
            dots = done = MapSystem.GetActiveAdventureLastMilestone() - MapSystem.GetActiveAdventureLastPrevMilestone();
        dotsContoller.CreateDots(dots);
        dotsContoller.InitDots(done);
    }

    /// <summary>A first visit before any area was begun opens the start; otherwise the page shows its middle.</summary>
    private void CheckAdventureStartInitialize()
    {
        if (!IsOverMainScreen)
            return;
        if (MapSystem.Progress.Data is { isInitialized: false, activeAdventure: 0, activeLevel: 0 })
        {
            if (ActiveArea is { } area)
                popups.Start(area);
            centerParent.Active = false;
            return;
        }
        centerParent.Active = true;
        if (TakeTutorial())
            Ui.Show<TutorialUi>().OpenTutorial(HowTo);
    }

    private void CheckAdventureComplete()
    {
        if (IsOverMainScreen)
            StartRoutine(AdvenureCompleteCheck());
    }

    /// <summary>A finished area whose reward was given shows its end again, unless the last one is over too.</summary>
    private void CheckAdventureEnded()
    {
        if (
            ActiveArea is { Data: { giveReward: true, adventureStatus: AdventureStatus.Completed } } area
            && OwedCake(area) is null
            && MapSystem.adventureSOsOrderedList
                is [.., { Data: not { giveReward: true, adventureStatus: AdventureStatus.Completed } }]
        )
            popups.Complete(area);
    }

    private void CheckTimeEnd()
    {
        if (IsOverMainScreen && ActiveArea is { TimedOut: true } area)
            popups.Ended(area);
    }

    /// <summary>A given-up area keeps the map closed until its cool-down ends; then it starts again.</summary>
    private void CheckFailTimes()
    {
        AdventureDefinition area = MapSystem.GetActiveAdventure();
        if (!area.Data.isPlayed)
            return;
        if (!area.tryActivetimeData.Data.eventComplete)
        {
            LockCreateTab();
            return;
        }
        UnlockCreateTab();
        if (ActiveArea is { } active)
            popups.Start(active);
    }

    /// <summary>
    /// A finished area whose cake is still to show: its cake a beat after the showing, and its end once the cake is
    /// admired. The debt is asked for again after the beat, for a refresh may have paid it meanwhile.
    /// </summary>
    private IEnumerator<Wait> AdvenureCompleteCheck()
    {
        if (ActiveArea is not { IsCompleted: true } area || !IsOwed(area))
            yield break;
        SetPlayButtonToggle(false);
        yield return Wait.Seconds(RewardDelay);
        if (!IsOwed(area))
            yield break;
        Ui.Get<AdventureCakeUnlocked>().Celebrate(area.rewardCake, () => popups.Complete(area));
        CakeShown(area);
    }

    /// <summary>Its cake is still to show: never given, or booked as it finished and not yet paid.</summary>
    private bool IsOwed(AdventureDefinition area) => !area.Data.giveReward || OwedCake(area) is not null;
}
