using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Map;
using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>
/// Decides what the journey page shows: every journey done, the mode still locked, a journey to begin, or the map of
/// the one under way. It also closes a journey once the map finds its stars at the target, or asks for more stars.
/// </summary>
public sealed class JourneyMapUI(JourneyUIController page) : Singleton<JourneyMapUI>
{
    public JourneySO? activeJourney { get; private set; }

    private static JourneyData journeyData => Saves.Journey;
    private JourneyMapManager _journeyMapManager => page.Header;

    public void Activate()
    {
        activeJourney = JourneySystem.Instance.GetNextJourney();
        DragCamera.Existing?.ToggleDrag(false);
        Log.Info("Journey Ui Activate!");
        if (activeJourney is null)
        {
            ComingSoon();
            return;
        }
        JourneyMapSceneController.Existing?.SetJourneySo(activeJourney);
        if (!journeyData.Data.journeyLockActivated)
        {
            Locked();
            return;
        }
        Ui.Find<JourneyModeUnlockWithCoinUi>()?.Hide();
        _journeyMapManager.HeaderControl(true);
        _journeyMapManager.TabControl(true);
        JourneySave save = activeJourney.LevelGameData.Data;
        if (save.isJourneyStart)
        {
            Log.Info("Journey Updated!");
            UpdateJourney();
        }
        else
        {
            Log.Info("New Journey Start!");
            save.isJourneyStart = true;
            activeJourney.LevelGameData.SaveData();
            journeyData.Data.comingSoonPopup = false;
            journeyData.SaveData();
            Ui.Show<JourneyStartUiManager>().SetJourneySO(activeJourney);
        }
        if (save.isFirstTime)
            FirstPinMove();
    }

    public void UpdateJourney()
    {
        if (activeJourney is null)
            return;
        _journeyMapManager.SetJourney(activeJourney);
        DragCamera.Existing?.ToggleDrag(true);
        FirstPinMove();
    }

    public void ToggleMainUi(bool stat) => _journeyMapManager.ToggleMainUi(stat);

    public void LevelUpAnimEnd() => ToggleMainUi(true);

    /// <summary>Once every level is won: the end with enough stars, else one request for more.</summary>
    public void JourneyAnimEnd()
    {
        if (activeJourney is not { AllLevelsWon: true } journey)
            return;
        JourneySave save = journey.LevelGameData.Data;
        if (journey.StarsCollected)
            AllStarsCollected();
        else if (!save.journeyCompletePopup)
        {
            ToggleMainUi(false);
            save.journeyCompletePopup = true;
            journey.LevelGameData.SaveData();
            JourneySystem.Instance.ShowCollectStarUI(journey);
        }
    }

    public void AllStarsCollected()
    {
        if (activeJourney is not { } journey)
            return;
        ToggleMainUi(false);
        JourneySave save = journey.LevelGameData.Data;
        save.isJourneyCompleted = save.journeyCompletePopup = true;
        journey.LevelGameData.SaveData();
        JourneySystem.Instance.ShowJourneyCompletePopUp(journey);
    }

    /// <summary>A developer's shortcut: the next level counts as won with three stars, and the map walks on.</summary>
    public void NextLevel()
    {
        if (activeJourney is not { AllLevelsWon: false } journey)
            return;
        ToggleMainUi(false);
        journey.LevelGameData.Data.completedLevels.Add(new JourneySave.CompletedLevel { starCount = 3 });
        JourneyMapSceneController.Existing?.activeJourneyEnvironmentController?.NextJourney();
        _journeyMapManager.UpdateJourneyData();
    }

    public static void FirstPinMove() =>
        JourneyMapSceneController.Existing?.activeJourneyEnvironmentController?.FirstMove();

    /// <summary>The map's scene has come: it shows the page's state if the page is open.</summary>
    public void MapLoaded()
    {
        if (page.Status)
            Activate();
    }

    private void ComingSoon()
    {
        Ui.Find<JourneyModeUnlockWithCoinUi>()?.Hide();
        JourneyMapSceneController.Existing?.OpenEmptyEnv();
        _journeyMapManager.HeaderControl(false);
        ToggleMainUi(false);
        _journeyMapManager.MainUiActivate();
        _journeyMapManager.TabControl(true);
        if (journeyData.Data.comingSoonPopup)
        {
            Log.Info("Journey ComingSoon Disable!");
            return;
        }
        Log.Info("Journey ComingSoon Activate!");
        Ui.Show<JourneyCantOpenUi>();
    }

    private void Locked()
    {
        Log.Info("Journey is Lock!");
        _journeyMapManager.TabControl(false);
        _journeyMapManager.HeaderControl(false);
        Ui.Show<JourneyModeUnlockWithCoinUi>();
    }
}
