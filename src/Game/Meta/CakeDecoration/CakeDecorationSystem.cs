using Tovik.Game.App.Events;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.Adventure.Progress;
using DecorationState = Tovik.Game.Data.Models.LevelModes.Adventure;

namespace Tovik.Game.Meta.CakeDecoration;

/// <summary>
/// The decorated areas: their order, the one under way and its next step, the brushes that pay for steps, and the cake
/// that a finished area brings. The areas are written and saved as the adventures are, in a save of their own.
/// </summary>
public sealed partial class CakeDecorationSystem : Singleton<CakeDecorationSystem>, IStepMapSystem
{
    /// <summary>The player level from which the decoration is open.</summary>
    public const int UnlockLevel = 3;

    private readonly AdventureCatalogue catalogue = new(AdventureFile.Read("meta/decorations.json"));

    /// <summary>The areas in the order of play; every index of the decoration refers to this list.</summary>
    public List<AdventureDefinition> adventureSOs { get; private set; } = [];

    public static AdventureData Holder => Saves.CakeDecoration;

    public AdventureData Progress => Holder;

    /// <summary>The areas in the order of the configuration, which is their order of play.</summary>
    public List<AdventureDefinition> adventureSOsOrderedList => adventureSOs;

    /// <summary>A decoration level was won since the map last looked; nothing plays one, so none ever is.</summary>
    public bool LevelJustWon { get; set; }
    private static DecorationState Data => Holder.Data;

    /// <summary>Switched on, opened or not: the garden of the area under way stands behind the home page.</summary>
    public bool IsActive => Data.isActive && adventureSOs.Count > 0;

    /// <summary>Switched on and opened: the home page shows the way in.</summary>
    public bool IsOpen => IsActive && Data.isUnlocked;

    /// <summary>Open, with an area still to decorate: brushes are earned and spent.</summary>
    public bool IsOn => IsOpen && !isEnded;

    public bool IsUnlocked() => Data.isUnlocked;

    /// <summary>Every area that was written is decorated.</summary>
    public bool isEnded => adventureSOs.Count(area => area.IsCompleted) == catalogue.Authored.Count;

    /// <summary>The area under way, the saved place held inside the order.</summary>
    public AdventureDefinition GetActiveAdventure()
    {
        AdventureUpdated?.Invoke();
        return adventureSOs[Math.Clamp(Data.activeAdventure, 0, adventureSOs.Count - 1)];
    }

    /// <summary>Told each time the area under way is looked up, for whatever shows it to look again.</summary>
    public static event Action? AdventureUpdated;

    public int GetAdventureSOIndex(AdventureDefinition area) => Math.Max(0, adventureSOs.LastIndexOf(area));

    /// <summary>How the entries to the decoration name an area: by its place in the order.</summary>
    public string AreaName(AdventureDefinition area) => $"Area {GetAdventureSOIndex(area) + 1}";

    /// <summary>What the step under way costs.</summary>
    public int GetActiveRequiredBrush()
    {
        AdventureDefinition area = GetActiveAdventure();
        return area.So.requiredBrush.ElementAtOrDefault(area.Data.cakePartStep);
    }

    public AdventureStepData GetActiveAdventureStep()
    {
        AdventureDefinition area = GetActiveAdventure();
        return area.adventureSteps[Math.Min(area.Data.cakePartStep, area.adventureSteps.Count - 1)];
    }

    /// <summary>Every step of the area under way is built.</summary>
    public bool CheckActiveAdventureFinish() => AdvFinishCheck(GetActiveAdventure());

    public bool AdvFinishCheck(AdventureDefinition area) =>
        area.adventureSteps.TrueForAll(step => step.Data.isCompleted) || Data.activeLevel >= area.levelSOs.Count;

    /// <summary>The steps that the brushes owned can pay for, one after another from the step under way.</summary>
    public int PayableSteps()
    {
        AdventureDefinition area = GetActiveAdventure();
        int brushes = Data.totalPaintCount;
        int count = 0;
        for (int step = area.Data.cakePartStep; step < area.adventureSteps.Count; step++)
        {
            int cost = area.So.requiredBrush.ElementAtOrDefault(step);
            if (cost > brushes)
                break;
            brushes -= cost;
            count++;
        }
        return AdvFinishCheck(area) ? 0 : count;
    }

    /// <summary>
    /// Builds the step under way and says how many are built, counted by the place in the area rather than by the
    /// built marks, which a given-up area keeps. The place counts on from one to the last, and stays on the last once
    /// it is built, so that a finished area is read from its steps.
    /// </summary>
    public int CompleteStep()
    {
        AdventureDefinition area = GetActiveAdventure();
        int count = area.adventureSteps.Count;
        AdventureSettings settings = area.Data;
        int built = settings.cakePartStep;
        if (settings.cakePartStep < count)
        {
            MarkBuilt(area.adventureSteps[settings.cakePartStep]);
            built = ++settings.cakePartStep;
            if (settings.cakePartStep >= count)
            {
                settings.cakePartStep = count - 1;
                MarkBuilt(area.adventureSteps[count - 1]);
            }
        }
        settings.lastReachedMilestone = Data.activeLevel;
        area.Save();
        return built;
    }

    /// <summary>
    /// Pays the step under way with brushes and builds it, and on the last step finishes the area, all in this frame:
    /// the brushes are never spent for a step that a quit then loses. Says whether the brushes sufficed.
    /// </summary>
    public bool PayStep()
    {
        int cost = GetActiveRequiredBrush();
        if (Data.totalPaintCount < cost || CheckActiveAdventureFinish())
            return false;
        AdventureDefinition area = GetActiveAdventure();
        new VexaCustomGameEvent($"meta_{area.AdventureName}_step{area.Data.cakePartStep + 1}_complete").Fire();
        Holder.SpendBrush(cost, 0);
        BuildStep();
        return true;
    }

    /// <summary>
    /// Builds the step under way and, on the last step, finishes the area, all in this frame; the garden is told so
    /// that it can play the step. Says how many steps are built.
    /// </summary>
    public int BuildStep()
    {
        AdventureDefinition area = GetActiveAdventure();
        int built = CompleteStep();
        if (CheckActiveAdventureFinish())
            FinishActive();
        else
        {
            Data.animateTaskUI = true;
            Holder.SaveData();
        }
        StepBuilt?.Invoke(area, built);
        return built;
    }

    /// <summary>A step was paid: the area, and how many of its steps are now built.</summary>
    public event Action<AdventureDefinition, int>? StepBuilt;

    /// <summary>The area under way is finished: its cake, its mark, and the next area, all in this frame.</summary>
    public AdventureDefinition FinishActive()
    {
        AdventureDefinition area = GetActiveAdventure();
        area.Data.giveReward = true;
        area.Data.adventureStatus = AdventureStatus.Completed;
        area.Save();
        OwedAdventureCake.Unlock(area.rewardCake);
        Data.activeAdventure = Math.Min(Data.activeAdventure + 1, adventureSOs.Count - 1);
        Holder.SaveData();
        return area;
    }

    /// <summary>The tasks screen has shown the built step making way for the next, or had none to show.</summary>
    public void TaskRowsChanged()
    {
        if (!Data.animateTaskUI)
            return;
        Data.animateTaskUI = false;
        Holder.SaveData();
    }

    /// <summary>The player opened the start of the area under way.</summary>
    public void StartActive()
    {
        AdventureDefinition area = GetActiveAdventure();
        area.Data.isStarted = true;
        area.Save();
    }

    /// <summary>A start popup was seen; its mark is written with the next save of the decoration.</summary>
    public void StartSeen() => Data.isInitialized = true;

    /// <summary>The testers' option: the decoration is switched on over later configurations.</summary>
    public void DebugModeOpen()
    {
        Data.DebugMode = true;
        Holder.SaveData();
    }

    public void DebugAddBrush() => Holder.EarnBrush(10, 0);

    protected override void OnStarted() => Channels.Current.LoadingEnded.AddListener(OnRemoteSetted);

    protected override void OnDestroyed()
    {
        Channels.Current.LoadingEnded.RemoveListener(OnRemoteSetted);
        if (ExperienceSystem.Existing is { } experience)
            experience.OnExperienceChanged -= UnlockByLevel;
    }

    /// <summary>Once a run, when loading ends: the order and costs, and the lock.</summary>
    private void OnRemoteSetted()
    {
        CakeDecorationRemoteConfig remote = Saves.CakeDecorationRemote.Data;
        if (remote.metaDataList.Count == 0)
            remote.metaDataList.AddRange(DecorationOrder.Defaults(catalogue.Authored));
        Saves.CakeDecorationRemote.SaveData();
        adventureSOs = DecorationOrder.Of(catalogue, remote.metaDataList);
        ResumeTimers();
        if (Data.sessionOfferShowed)
        {
            Data.sessionOfferShowed = false;
            Holder.SaveData();
        }
        // While the adventures run, the decoration stays out of sight.
        if (Saves.Adventure.Data.isActive)
            Data.isActive = false;
        UnlockByLevel();
        ExperienceSystem.Instance.OnExperienceChanged += UnlockByLevel;
    }

    /// <summary>The decoration opens at a player level, in the frame that reaches it.</summary>
    private void UnlockByLevel()
    {
        if (Data.isUnlocked || ExperienceSystem.Instance.Standing.Level < UnlockLevel)
            return;
        Data.isUnlocked = true;
        Holder.SaveData();
    }

    private static void MarkBuilt(AdventureStepData step)
    {
        step.Data.isCompleted = true;
        step.SaveData();
    }
}
