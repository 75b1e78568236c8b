using Tovik.Game.App.Events;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.App.Toasts;
using Tovik.Game.Board.Levels;
using AdventureState = Tovik.Game.Data.Models.LevelModes.Adventure;

namespace Tovik.Game.Modes.Adventure.Progress;

/// <summary>
/// The adventures: their order of play, the one under way and its next level, its countdown and the wait before a
/// given-up one returns, the steps of its cake and the reward cake at its end.
/// </summary>
public sealed partial class AdventureSystem : Singleton<AdventureSystem>, IStepMapSystem
{
    /// <summary>Three days.</summary>
    public const int AdventureSeconds = 3 * TimeHelper.SecondsPerDay;

    private readonly AdventureCatalogue catalogue = new();

    /// <summary>One adventure for each entry of the configuration, in its order.</summary>
    public List<AdventureDefinition> adventureSOsOrderedList { get; private set; } = [];
    public List<AdventureDefinition> stepOneAdventures { get; private set; } = [];
    public List<AdventureDefinition> stepTwoAdventures { get; private set; } = [];

    /// <summary>The adventures of the round under way, in the order of their saved places.</summary>
    public List<AdventureDefinition> adventureSOs { get; private set; } = [];

    /// <summary>The steps completed over the round, as last counted for the main screen.</summary>
    public int totalCompletedCount { get; private set; }

    /// <summary>Raised whenever the adventure under way is asked for.</summary>
    public event Action? AdventureUpdated;

    /// <summary>Raised when the mode opens, for the buttons that lead to it.</summary>
    public event Action? Unlocked;

    /// <summary>A level was won since the map last played its progress.</summary>
    public bool LevelJustWon { get; set; }

    public static AdventureData Holder => Saves.Adventure;

    public AdventureData Progress => Holder;
    private static AdventureState Data => Holder.Data;

    /// <summary>Whether the player can meet adventures at all: switched on and opened.</summary>
    public static bool IsOn => Data is { isActive: true, isUnlocked: true };

    /// <summary>The countdown that would clear every adventure; nothing starts it.</summary>
    private static TimeData RefillTimer => Timers.Named("AdventureRefillTime", AdventureSeconds);

    public bool IsUnlocked() => Data.isUnlocked;

    /// <summary>Asked by the out-of-moves popup; it only reads the switch.</summary>
    public void AdventureActivate() => _ = IsUnlocked();

    public int ActiveLevelNum() => Data.activeLevel;

    /// <summary>The adventure under way, where the saved place lies inside the round; none otherwise.</summary>
    public AdventureDefinition? GetActiveAdventureSO() => adventureSOs.ElementAtOrDefault(Data.activeAdventure);

    /// <summary>The adventure under way, the saved place held inside the round.</summary>
    public AdventureDefinition GetActiveAdventure()
    {
        AdventureUpdated?.Invoke();
        return adventureSOs[Math.Clamp(Data.activeAdventure, 0, adventureSOs.Count - 1)];
    }

    /// <summary>The level to play next; once all are won, the last.</summary>
    public LevelSO GetActiveLevel()
    {
        List<AdventureLevels> levels = GetActiveAdventure().levelSOs;
        return levels[Math.Max(0, Math.Min(Data.activeLevel, levels.Count - 1))].levelSO;
    }

    /// <summary>The level won last.</summary>
    public AdventureLevels GetActiveAdventureLevel()
    {
        List<AdventureLevels> levels = GetActiveAdventure().levelSOs;
        return levels[Math.Clamp(Data.activeLevel - 1, 0, levels.Count - 1)];
    }

    public AdventureStepData GetActiveAdventureStep()
    {
        AdventureDefinition adventure = GetActiveAdventure();
        return adventure.adventureSteps[Math.Min(adventure.Data.cakePartStep, adventure.adventureSteps.Count - 1)];
    }

    /// <summary>Where an adventure stands in the round; 0 when it is not in it.</summary>
    public int GetAdventureSOIndex(AdventureDefinition adventure) => Math.Max(0, adventureSOs.LastIndexOf(adventure));

    /// <summary>Where an adventure stands in the order of the configuration; 0 when it is not in it.</summary>
    public int GetAdventureSOPoolIndex(AdventureDefinition adventure) =>
        Math.Max(0, adventureSOsOrderedList.LastIndexOf(adventure));

    /// <summary>Leaves the menus for the next level of the adventure under way.</summary>
    public void PlayAdventure()
    {
        Ui.Hide(UIType.InGameUI);
        Ui.Hide(UIType.MainScreenUI);
        GameModeManager.Instance.Load(GameMode.Adventure);
    }

    /// <summary>The testers' option: adventures are switched on and opened, and stay so over later configurations.</summary>
    public void DebugModeOpen()
    {
        Data.DebugMode = Data.isActive = Data.isUnlocked = true;
        Holder.SaveData();
        Activate();
    }

    /// <summary>The main screen opens on the adventures for a player who has built more than one step of them.</summary>
    public bool ShowAdventureTab()
    {
        totalCompletedCount = adventureSOs.Sum(adventure =>
            adventure.adventureSteps.Count(step => step.Data.isCompleted)
        );
        return totalCompletedCount > 1 && !adventureSOsOrderedList.TrueForAll(adventure => adventure.IsCompleted);
    }

    /// <summary>Builds the round: the second once every adventure of the first is done, each in its saved place.</summary>
    public void InitAdventureSOList()
    {
        stepOneAdventures = [.. adventureSOsOrderedList.Where(adventure => adventure.step == 0)];
        stepTwoAdventures = [.. adventureSOsOrderedList.Where(adventure => adventure.step == 1)];
        List<AdventureDefinition> round = stepOneAdventures.TrueForAll(adventure => adventure.IsCompleted)
            ? stepTwoAdventures
            : stepOneAdventures;
        adventureSOs = [.. round.OrderBy(adventure => adventure.Data.order)];
        foreach ((int place, AdventureDefinition adventure) in adventureSOs.Index())
        {
            adventure.Data.order = place;
            adventure.Save();
        }
    }

    /// <summary>Resumes the countdowns of the adventure under way and of those that wait for their retry.</summary>
    public void Activate()
    {
        if (!adventureSOsOrderedList.TrueForAll(adventure => adventure.IsCompleted))
        {
            if (
                GetActiveAdventureSO() is { } active
                && active.Data.adventureStatus is not (AdventureStatus.Completed or AdventureStatus.Failed)
            )
                TimeStartCheck(active.timeData);
            foreach (AdventureDefinition waiting in adventureSOs.Where(adventure => adventure.WaitsForRetry))
                waiting.ResumeRetry();
        }
        Unlock();
    }

    /// <summary>The player answered the start of the adventure under way: it is begun, with no step built.</summary>
    public void BeginActiveAdventure()
    {
        AdventureDefinition adventure = GetActiveAdventure();
        adventure.Data.isPlayed = adventure.Data.isFailed = false;
        adventure.Data.isStarted = true;
        adventure.Data.cakePartStep = 0;
        Data.isInitialized = true;
        adventure.Save();
        Holder.SaveData();
        Unlock();
    }

    /// <summary>Moves the play to an adventure of the round, at its first level.</summary>
    public void GoTo(int adventure)
    {
        Data.activeAdventure = adventure;
        Data.activeLevel = 0;
        Holder.SaveData();
    }

    /// <summary>A finished adventure forgets that it was once given up, and its countdown stops.</summary>
    public static void SettleFinished(AdventureDefinition adventure)
    {
        adventure.Data.isFailed = false;
        adventure.Save();
        adventure.timeData.StopTimer();
    }

    /// <summary>Whether the how-to is still to be shown; it is marked shown as it is asked.</summary>
    public static bool TakeTutorial()
    {
        if (Data.isTutorialShowed)
            return false;
        Data.isTutorialShowed = true;
        Holder.SaveData();
        return true;
    }

    /// <summary>
    /// The player opened the page: this run's offer moment has come, unless it came already or the pack's lives would
    /// be wasted. Says whether it has come now.
    /// </summary>
    public static bool MarkSessionOffer()
    {
        bool livesSpent = Saves.Hearts.Data.adventureModeActive && Saves.Hearts.endlessMode;
        if (!Data.firstOfferShowed || Data.sessionOfferShowed || livesSpent)
            return false;
        Data.sessionOfferShowed = true;
        Holder.SaveData();
        return true;
    }

    /// <summary>The first step built is the first offer moment, once a save. Says whether it is now.</summary>
    public static bool TakeFirstOffer()
    {
        if (Data.firstOfferShowed)
            return false;
        Data.sessionOfferShowed = Data.firstOfferShowed = true;
        Holder.SaveData();
        return true;
    }

    /// <summary>Shows the buttons that lead to the adventures, once they are open.</summary>
    public void Unlock()
    {
        if (IsUnlocked())
            Unlocked?.Invoke();
    }

    /// <summary>Runs a countdown, and tells the player when it runs out.</summary>
    public void ActivateTimeData(TimeData timer)
    {
        timer.EventComplete -= TimeEndEvent;
        timer.Activate();
        timer.EventComplete += TimeEndEvent;
    }

    /// <summary>Starts an adventure's countdown afresh, for its whole length from now.</summary>
    public void RestartCountdown(AdventureDefinition adventure, int? seconds = null)
    {
        TimeData timer = adventure.timeData;
        timer.ClearData();
        if (seconds is { } length)
            timer.eventTotalSeconds = length;
        timer.SaveData();
        ActivateTimeData(timer);
    }

    public void CloseToastr() => Ui.Get<ToastrUIController>().ManualFill("", null, null);

    protected override void OnStarted()
    {
        Channels.Current.LoadingEnded.AddListener(OnRemoteSetted);
    }

    protected override void OnFrame()
    {
        if (Input.TestKey(Key.U))
            DebugModeOpen();
    }

    protected override void OnDestroyed()
    {
        Channels.Current.LoadingEnded.RemoveListener(OnRemoteSetted);
        if (adventureSOs.Count > 0)
            GetActiveAdventure().timeData.EventComplete -= TimeEndEvent;
    }

    /// <summary>Once a run, when loading ends: the order of play, the round, and the countdowns.</summary>
    private void OnRemoteSetted()
    {
        SetDefaultSave();
        adventureSOsOrderedList = catalogue.Order(Saves.AdventureRemote.Data.adventureDataList);
        InitAdventureSOList();
        HoldPlaceInsideRound();
        if (Data.sessionOfferShowed)
        {
            Data.sessionOfferShowed = false;
            Holder.SaveData();
        }
        if (IsUnlocked())
            Activate();
        RefillTimer.EventComplete += ClearEveryAdventure;
        if (RefillTimer.CheckIsActive())
            RefillTimer.Activate();
    }

    private void SetDefaultSave()
    {
        AdventureRemoteConfig remote = Saves.AdventureRemote.Data;
        if (remote.adventureDataList.Count == 0)
            remote.adventureDataList.AddRange(catalogue.Defaults());
        Saves.AdventureRemote.SaveData();
    }

    /// <summary>A save from a longer round, or a shorter configuration, keeps its place inside the round.</summary>
    private void HoldPlaceInsideRound()
    {
        if (adventureSOs.Count == 0 || (uint)Data.activeAdventure < (uint)adventureSOs.Count)
            return;
        Log.Warning(
            $"The adventure under way, {Data.activeAdventure}, lies outside the round of {adventureSOs.Count}."
        );
        Data.activeAdventure = Math.Clamp(Data.activeAdventure, 0, adventureSOs.Count - 1);
        Data.activeLevel = Math.Clamp(Data.activeLevel, 0, GetActiveAdventure().levelSOs.Count);
        Holder.SaveData();
    }

    /// <summary>A countdown set back by the device's clock starts again from its whole length.</summary>
    private void TimeStartCheck(TimeData timer)
    {
        if (!Data.isActive)
            return;
        bool clockMovedBack = timer.BugControl();
        if (clockMovedBack)
        {
            Log.Info("BugTimeProgress");
            timer.ClearData();
            timer.Activate();
        }
        if (Data.isInitialized != clockMovedBack)
            ActivateTimeData(timer);
    }

    private void TimeEndEvent(TimeData timer)
    {
        string text = $"{GetActiveAdventure().AdventureName} is over !";
        Ui.Get<ToastrUIController>().ManualFill(text, new(text, Theme.Icon("hourglass-not-done")), timer);
    }

    private void ClearEveryAdventure(TimeData _)
    {
        foreach (AdventureDefinition adventure in adventureSOsOrderedList)
        {
            // The adventure starts over, but the player has still answered its start.
            adventure.So.Data = new AdventureSettings { isStarted = adventure.Data.isStarted };
            adventure.Save();
            foreach (TimeData timer in (TimeData[])[adventure.timeData, adventure.tryActivetimeData])
            {
                timer.StopTimer();
                timer.ClearData();
            }
        }
    }
}
