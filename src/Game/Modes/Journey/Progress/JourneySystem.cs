using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Journey.Screens;
using Tovik.Game.Modes.Levels.Files;

namespace Tovik.Game.Modes.Journey.Progress;

/// <summary>
/// The chain of journeys: which one is being played and which level of it, the record of each win, and the unlock of
/// the mode. The map and the screens show what it holds.
/// </summary>
public sealed class JourneySystem : Singleton<JourneySystem>
{
    private const string MissionType = "other_game_modes";

    public JourneySO[] journeySOs { get; } =
    [
        .. JourneyFile.All.Select(
            (file, index) => new JourneySO(index + 1, file, () => LevelPool.Load(file.Levels, JourneyVariant.Goals))
        ),
    ];

    private static JourneyData Settings => Saves.Journey;

    /// <summary>The journey that is started, else the first that is not completed; none once all are.</summary>
    public JourneySO? GetNextJourney() =>
        journeySOs.FirstOrDefault(journey => journey.LevelGameData.Data.isJourneyStart)
        ?? journeySOs.FirstOrDefault(journey => !journey.LevelGameData.Data.isJourneyCompleted);

    public List<JourneySO> GetPreviousJournies() =>
        [.. journeySOs.Where(journey => journey.LevelGameData.Data.isJourneyCompleted)];

    public int GetJourneyCount() => journeySOs.Length;

    public static string MissionName(JourneySO journey) => $"journey_{journey.Number}";

    /// <summary>Chooses a level of a journey and starts it. Levels are always played from the current journey.</summary>
    public void PlayJourney(JourneySO journey, int selectedLevel)
    {
        journey.LevelGameData.Data.selectedLevelIndex = selectedLevel;
        Ui.Hide(UIType.MainScreenUI);
        GameModeManager.Instance.Refresh(GameMode.Journey);
    }

    /// <summary>A level is won: its stars are recorded, in the same frame as its screen opens, and the win reported.</summary>
    public void LevelCompleted(JourneySO journey, int starCount, LevelBoosterCounts used)
    {
        JourneySaveSO holder = journey.LevelGameData;
        JourneySave save = holder.Data;
        int selected = save.selectedLevelIndex;
        int activeIndex = journey.Levels.IndexOf(journey.ActiveLevel);
        bool isReward = journey.BadgeOn(activeIndex) is not null;
        if (selected < save.completedLevels.Count)
            save.completedLevels[selected].starCount = starCount;
        else
        {
            save.levelCompleted = true;
            save.completedLevels.Add(new JourneySave.CompletedLevel { starCount = starCount });
        }
        holder.SaveData();
        Ui.Show<JourneyLevelCompleteUI>().SetUI(journey, journey.ActiveLevel, isReward, starCount, activeIndex);
        Outside.Analytics.Level(
            PlayEvent.Complete,
            new PlayReport(MissionType, MissionName(journey))
            {
                Level = selected + 1,
                Attempt = holder.GetSelectedLevelAttempt(),
                Extra = used.AsEventData(),
            }
        );
        holder.ResetSelectedLevelAttempt();
        Outside.Vendor.LogEvent("Journey_Level_Complete");
        Outside.Vendor.LogEvent($"Journey_{journey.Number}_Level_{selected + 1}_Completed");
        AttributionEventTokens.Track("Journey_Level_Complete");
    }

    public void GoLevel(JourneySO journey, int level) => Select(journey, Math.Max(0, level));

    public void GoPreviousLevel(JourneySO journey) =>
        Select(journey, Math.Max(0, journey.LevelGameData.Data.selectedLevelIndex - 1));

    /// <summary>Opens the mode; the caller has taken the coins.</summary>
    public void BuyJourney()
    {
        Outside.Analytics.UiInteraction("click_unlock_journey", "jouney_main_ui", "main_ui", "full_screen");
        Settings.Data.journeyUnlockedActivated = Settings.Data.journeyLockActivated = true;
        Settings.SaveData();
        Outside.Analytics.FeatureUnlocked("Journey", FeatureType.GameMode);
    }

    public void ShowJourneyCompletePopUp(JourneySO journey)
    {
        Log.Info("Journey Complete PopUpActivated!");
        Ui.Show<JourneyEndUiManager>().SetJourneySO(journey);
    }

    public void ShowCollectStarUI(JourneySO journey)
    {
        Log.Info("Journey Complete PopUpActivated!");
        Ui.Show<JourneyEndNoStarsUIManager>().SetJourneySO(journey);
    }

    /// <summary>The end of a journey has been seen: the next one becomes current.</summary>
    public void EndJourney(JourneySO journey)
    {
        journey.LevelGameData.Data.isJourneyStart = false;
        journey.LevelGameData.SaveData();
    }

    /// <summary>The stars a video pays for a won level: all three, whatever it had.</summary>
    public void GrantAllStars(JourneySO journey, int levelIndex)
    {
        if (journey.LevelGameData.Data.completedLevels.ElementAtOrDefault(levelIndex) is not { } level)
            return;
        level.starCount = JourneySave.MostStars;
        journey.LevelGameData.SaveData();
    }

    /// <summary>The news that every journey is done has been read; a new journey clears it.</summary>
    public void ComingSoonSeen()
    {
        Settings.Data.comingSoonPopup = true;
        Settings.SaveData();
    }

    /// <summary>Whether the map, once loaded, opens its page: asked by a way to the map from a game.</summary>
    public static void OpenPageWithMap(bool open) => Saves.Core.Data.ForceJourneyTab = open;

    public void ShowJourneyNotificationOpen() => JourneyNotices.Journey.ToggleBadge(true);

    public void FirstGameJourneyNotification(bool status) => JourneyNotices.FirstGame.ToggleBadge(status);

    /// <summary>A developer's shortcut: every journey up to the current one is won with three stars on each level.</summary>
    public void DebugGoToJourney()
    {
        if (GetNextJourney() is not { } current)
            return;
        foreach (JourneySO journey in journeySOs.Take(current.Number))
        {
            JourneySave save = journey.LevelGameData.Data;
            save.journeyCompletePopup = save.levelCompleted = save.isFirstTime = true;
            save.isJourneyStart = false;
            save.selectedLevelIndex = 0;
            save.completedLevels = [.. journey.Levels.Select(_ => new JourneySave.CompletedLevel { starCount = 3 })];
            journey.LevelGameData.SaveData();
        }
        JourneyMapUI.Existing?.JourneyAnimEnd();
    }

    protected override void OnStarted()
    {
        if (!Settings.Data.journeyLevelMigrate)
            MigrateLevels();
        PointAtTheJourneys();
        if (journeySOs.Any(journey => journey.LevelGameData.Data.NextLevelIndex > 0))
        {
            Settings.Data.journeyUnlockedActivated = Settings.Data.journeyLockActivated = true;
            Settings.SaveData();
        }
    }

    /// <summary>The journeys' button wears a dot once, the first time the game starts with the journeys on offer.</summary>
    private void PointAtTheJourneys()
    {
        if (Settings.Data.notificationActivated || !Saves.Core.Data.journeyAvailable)
            return;
        FirstGameJourneyNotification(true);
        Settings.Data.notificationActivated = true;
        Settings.SaveData();
    }

    /// <summary>
    /// Journeys completed before they could grow are opened again, so that new levels are played; the map completes
    /// one again as soon as it finds nothing left to play.
    /// </summary>
    private void MigrateLevels()
    {
        bool reopened = false;
        foreach (JourneySO journey in journeySOs)
        {
            JourneySave save = journey.LevelGameData.Data;
            if (!save.isJourneyCompleted)
                save.isJourneyStart = false;
            else if (save.selectedLevelIndex < journey.Levels.Count)
            {
                save.isJourneyCompleted = save.journeyCompletePopup = false;
                save.isJourneyStart = !reopened;
                reopened = true;
                Log.Info($"Journey Level Migrated {journey.Title}");
            }
            journey.LevelGameData.SaveData();
        }
        Settings.Data.journeyLevelMigrate = true;
        Settings.SaveData();
    }

    private static void Select(JourneySO journey, int level)
    {
        journey.LevelGameData.Data.selectedLevelIndex = level;
        journey.LevelGameData.SaveData();
    }
}
