using Tovik.Game.App.Hints;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration.Entry;
using Tovik.Game.Meta.CakeDecoration.Scenery;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Game.Meta.CakeDecoration.Map;

// The refresh of the page, and the checks that it runs: the start, the end, the time that ran out, the last area,
// and the wait of a given-up one.
public sealed partial class CakeDecorationMapController
{
    /// <summary>The reward screens follow a finished area after a beat.</summary>
    private const float RewardDelay = 1;

    private static bool IsOverMainScreen => Ui.IsShown(UIType.MainScreenUI);

    /// <summary>Takes in the state of the area under way and opens what is due.</summary>
    public void SetUI()
    {
        playButton.KillTweens();
        cakeActionButton.KillTweens();
        if (DecorationScenery.Existing is not { } scenery || Decoration.adventureSOs.Count == 0)
            return;
        scenery.EnviromentActive();
        AdventureDefinition area = Decoration.GetActiveAdventure();
        AdventureStepData step = Decoration.GetActiveAdventureStep();
        int level = Decoration.ActiveLevelNum();
        bool stepReached = Decoration.CheckStepReached() || level >= area.levelSOs.Count;
        DrawDots(level, stepReached);
        if (stepReached)
        {
            cakeActionButton.Label.Text = step.ButtonTitle.ToUpperInvariant();
            cakeActionButton.Icon.Art = step.Icon;
        }
        cakePartsController.CreateSteps(area.adventureSteps, area.Data.cakePartStep, step.StepTitle);
        CheckAdventureStartInitialize();
        CheckAdventureComplete();
        CheckAdventureEnded();
        CheckTimeEnd();
        CheckLastAdventure();
        DelayCheckFailTimes();
        AdventureName.Label.Text = area.AdventureName.ToUpperInvariant();
        playButton.Label.Text = $"PLAY LEVEL {level + 1}";
        adventureProgressController.SetProgress(level, area.levelSOs.Count, area.rewardCake.Icon);
        timeWriter.SetTimeData(area.timeData);
        timeWriter.SetWriteType(CountdownLook.For(area.timeData));
        time.Active = DecorationCountdown.HasStarted(area);
        PlayProgress(stepReached);
        if (!Decoration.CheckStepReached())
        {
            playButton.Active = true;
            cakeActionButton.Active = false;
        }
    }

    /// <summary>The map's tab after the last area: locked while it is over, open otherwise.</summary>
    public void CheckLastAdventure()
    {
        if (Decoration.adventureSOs is [.., { Data: { giveReward: true, adventureStatus: AdventureStatus.Completed } }])
            CheckFinishAdventures();
        else
            UnlockCreateTab();
    }

    public void CheckFinishAdventures() =>
        After(0, () => (CheckFinished() ? (Action)LockCreateTab : UnlockCreateTab)());

    /// <summary>The last area of the order is over, decorated or given up.</summary>
    public bool CheckFinished() =>
        Decoration.adventureSOs is [.., { Data.adventureStatus: AdventureStatus.Completed or AdventureStatus.Failed }];

    /// <summary>The map tab is closed: the areas show, and the map's tab cannot be pressed.</summary>
    public void LockCreateTab()
    {
        OpenPage(CollectionTab);
        tabController.Select(CollectionTab);
        tabController.Tabs[MapTab].Interactable = false;
    }

    public void UnlockCreateTab()
    {
        tabController.Tabs[MapTab].Interactable = true;
        if (OpenTab == MapTab)
            return;
        OpenPage(MapTab);
        tabController.Select(MapTab);
    }

    public void DelayCheckFailTimes() => After(0, CheckFailTimes);

    private void DrawDots(int level, bool stepReached)
    {
        int next = stepReached
            ? Decoration.GetActiveAdventureNextMilestoneAnim()
            : Decoration.GetActiveAdventureNextMilestone();
        int prev = stepReached
            ? Decoration.GetActiveAdventurePrevMilestoneAnim()
            : Decoration.GetActiveAdventurePrevMilestone();
        int dots = next - prev;
        int done = level - prev;
        if (!stepReached && next == prev)
            dots = done =
                Decoration.GetActiveAdventureLastMilestone() - Decoration.GetActiveAdventureLastPrevMilestone();
        dotsContoller.CreateDots(dots);
        dotsContoller.InitDots(done);
    }

    /// <summary>A first visit before any area was begun opens the start; otherwise the page shows its middle.</summary>
    private void CheckAdventureStartInitialize()
    {
        if (!IsOverMainScreen)
            return;
        if (adventureData.Data is { isInitialized: false, activeAdventure: 0, activeLevel: 0 })
        {
            Ui.Show<CakeDecorationStartUIController>().SetUI(Decoration.GetActiveAdventure());
            centerParent.Active = false;
            return;
        }
        centerParent.Active = true;
        if (Decoration.TakeTutorial())
            Ui.Show<TutorialUi>().OpenTutorial(DecorationHowTo.tutorialSO);
    }

    private void CheckAdventureComplete()
    {
        if (IsOverMainScreen)
            StartRoutine(AdvenureCompleteCheck());
    }

    /// <summary>A finished area whose cake was never shown: its cake after a beat, then its end.</summary>
    private IEnumerator<Wait> AdvenureCompleteCheck()
    {
        AdventureDefinition area = Decoration.GetActiveAdventure();
        if (area.Data.giveReward || !area.IsCompleted)
            yield break;
        SetPlayButtonToggle(false);
        yield return Wait.Seconds(RewardDelay);
        Ui.Get<AdventureCakeUnlocked>()
            .Celebrate(area.rewardCake, () => Ui.Show<CakeDecorationCompleteUI>().SetUI(area));
    }

    /// <summary>A rewarded area under way, while the last of the order is not yet: its end shows again.</summary>
    private static void CheckAdventureEnded()
    {
        if (
            Decoration.GetActiveAdventure()
                is { Data: { giveReward: true, adventureStatus: AdventureStatus.Completed } } area
            && Decoration.adventureSOs
                is [.., { Data: not { giveReward: true, adventureStatus: AdventureStatus.Completed } }]
        )
            Ui.Show<CakeDecorationCompleteUI>().SetUI(area);
    }

    private static void CheckTimeEnd()
    {
        if (IsOverMainScreen && Decoration.GetActiveAdventure() is var area && Decoration.TimedOut(area))
            Ui.Show<CakeDecorationEndedUIController>().SetUI(area);
    }

    /// <summary>A given-up area keeps the map closed until its cool-down ends; then it starts again.</summary>
    private void CheckFailTimes()
    {
        AdventureDefinition area = Decoration.GetActiveAdventure();
        if (!area.Data.isPlayed)
            return;
        if (!area.tryActivetimeData.Data.eventComplete)
        {
            LockCreateTab();
            return;
        }
        UnlockCreateTab();
        Ui.Show<CakeDecorationStartUIController>().SetUI(area);
    }
}
