using Tovik.Game.App.Hints;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Map;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Screens;

// The refresh of the page, and the checks that it runs: the start, the end, the time that ran out, the last
// adventure, and the wait of a given-up one.
public sealed partial class AdventureMapController
{
    /// <summary>The reward screens follow a finished adventure after a beat.</summary>
    private const float RewardDelay = 1;

    private bool IsOverMainScreen => Ui.IsShown(UIType.MainScreenUI);

    /// <summary>Takes in the state of the adventure under way, opens what is due, and plays what the last level left.</summary>
    public void SetUI()
    {
        playButton.KillTweens();
        cakeActionButton.KillTweens();
        if (AdventureEnvironmentController.Existing is not { } environment || Adventures.adventureSOs.Count == 0)
            return;
        environment.EnviromentActive();
        AdventureDefinition adventure = Adventures.GetActiveAdventureSO() ?? Adventures.GetActiveAdventure();
        int level = Adventures.ActiveLevelNum();
        bool stepReached = Adventures.CheckStepReached() || level >= adventure.levelSOs.Count;
        DrawDots(level, stepReached);
        if (stepReached)
            SetStepButton(Adventures.GetActiveAdventureStep());
        cakePartsController.CreateSteps(
            adventure.adventureSteps,
            adventure.Data.cakePartStep,
            Adventures.GetActiveAdventureStep().StepTitle
        );
        CheckAdventureStartInitialize();
        CheckAdventureComplete();
        CheckAdventureEnded();
        CheckTimeEnd();
        CheckLastAdventure();
        DelayCheckFailTimes();
        SetAdventureName(adventure.AdventureName);
        SetButtonText($"{level + 1}");
        InitCollection();
        adventureProgressController.SetProgress(level, adventure.levelSOs.Count, adventure.rewardCake.Icon);
        SetTime(adventure.timeData);
        packButton.CheckStatus();
        PlayProgress(stepReached);
        if (!Adventures.CheckStepReached())
        {
            playButton.Active = true;
            cakeActionButton.Active = false;
        }
    }

    /// <summary>The collection tab after the last adventure: locked while it is over, the map open otherwise.</summary>
    public void CheckLastAdventure()
    {
        if (Adventures.adventureSOs is [.., { Data: { giveReward: true, adventureStatus: AdventureStatus.Completed } }])
        {
            CheckFinishAdventures();
            return;
        }
        UnlockCreateTab();
    }

    public void CheckFinishAdventures() =>
        After(0, () => (CheckFinished() ? (Action)LockCreateTab : UnlockCreateTab)());

    /// <summary>The map tab is closed: the cards show, and the map's button cannot be pressed.</summary>
    public void LockCreateTab()
    {
        OpenPage(CollectionTab);
        tabs.Select(CollectionTab);
        tabs.Tabs[MapTab].Interactable = false;
    }

    public void UnlockCreateTab()
    {
        tabs.Tabs[MapTab].Interactable = true;
        if (OpenTab != MapTab)
        {
            OpenPage(MapTab);
            tabs.Select(MapTab);
        }
    }

    public void DelayCheckFailTimes() => After(0, CheckFailTimes);

    public void InitCollection()
    {
        if (IsOverMainScreen)
            adventureCollectionUIController.InitUI();
    }

    /// <summary>The last adventure of the round is over, won or given up.</summary>
    public bool CheckFinished() =>
        Adventures.adventureSOs is [.., { Data.adventureStatus: AdventureStatus.Completed or AdventureStatus.Failed }];

    private void SetStepButton(AdventureStepData step)
    {
        Adventures.LevelJustWon = false;
        cakeActionButton.Label.Text = step.ButtonTitle.ToUpperInvariant();
        cakeActionButtonIcon.Art = step.Icon;
    }

    private void DrawDots(int level, bool stepReached)
    {
        int next = Adventures.GetActiveAdventureNextMilestone();
        int prev = Adventures.GetActiveAdventurePrevMilestone();
        if (stepReached)
        {
            next = Adventures.GetActiveAdventureNextMilestoneAnim();
            prev = Adventures.GetActiveAdventurePrevMilestoneAnim();
        }
        dotsContoller.CreateDots(next - prev);
        dotsContoller.InitDots(level - prev);
    }

    private void CheckAdventureStartInitialize()
    {
        if (!IsOverMainScreen)
            return;
        Data.Models.LevelModes.Adventure state = adventureData.Data;
        if (state.isInitialized || state.activeAdventure != 0 || state.activeLevel != 0)
        {
            centerParent.Active = true;
            CheckTutorial();
            return;
        }
        if (Adventures.GetActiveAdventureSO() is { } adventure)
            Ui.Show<AdventureStartUIController>().SetUI(adventure);
        centerParent.Active = false;
    }

    private static void CheckTutorial()
    {
        if (AdventureSystem.TakeTutorial())
            Ui.Show<TutorialUi>().OpenTutorial(tutorialSO);
    }

    private void CheckAdventureComplete()
    {
        if (IsOverMainScreen)
            StartRoutine(AdvenureCompleteCheck());
    }

    /// <summary>A finished adventure whose reward was given shows its end again, unless the last one is over too.</summary>
    private static void CheckAdventureEnded()
    {
        if (
            Adventures.GetActiveAdventureSO()
                is { Data: { giveReward: true, adventureStatus: AdventureStatus.Completed } } adventure
            && OwedAdventureCake.Owed(adventure.rewardCake) is null
            && Adventures.adventureSOsOrderedList
                is [.., { Data: not { giveReward: true, adventureStatus: AdventureStatus.Completed } }]
        )
            Ui.Show<AdventureCompleteUI>().SetUI(adventure);
    }

    private void CheckTimeEnd()
    {
        if (
            IsOverMainScreen
            && Adventures.GetActiveAdventureSO() is { } adventure
            && adventure.Data.cakePartStep != adventure.adventureSteps.Count - 1
            && adventure.timeData.Data.eventComplete
            && adventure.Data.adventureStatus != AdventureStatus.Failed
        )
            Ui.Show<AdventureEndedUIController>().SetUI(adventure);
    }

    private void CheckFailTimes()
    {
        AdventureDefinition adventure = Adventures.GetActiveAdventure();
        if (!adventure.Data.isPlayed)
            return;
        if (!adventure.tryActivetimeData.Data.eventComplete)
        {
            LockCreateTab();
            return;
        }
        UnlockCreateTab();
        if (Adventures.GetActiveAdventureSO() is { } active)
            Ui.Show<AdventureStartUIController>().SetUI(active);
    }

    /// <summary>
    /// A finished adventure whose cake is owed: its cake a beat after the showing, and its end once the cake is admired.
    /// The debt is asked for again after the beat, for a refresh may have paid it meanwhile.
    /// </summary>
    private IEnumerator<Wait> AdvenureCompleteCheck()
    {
        if (Adventures.GetActiveAdventureSO() is not { IsCompleted: true } adventure || !IsOwed(adventure))
            yield break;
        SetPlayButtonToggle(false);
        yield return Wait.Seconds(RewardDelay);
        if (!IsOwed(adventure))
            yield break;
        Ui.Get<AdventureCakeUnlocked>()
            .Celebrate(adventure.rewardCake, () => Ui.Show<AdventureCompleteUI>().SetUI(adventure));
        if (OwedAdventureCake.Owed(adventure.rewardCake) is { } owed)
            Saves.Pending.Pay(owed);
        else
            Adventures.GiveReward();
    }

    /// <summary>Its cake is still to show: booked as it finished, or, in an older save, never given at all.</summary>
    private static bool IsOwed(AdventureDefinition adventure) =>
        !adventure.Data.giveReward || OwedAdventureCake.Owed(adventure.rewardCake) is not null;
}
