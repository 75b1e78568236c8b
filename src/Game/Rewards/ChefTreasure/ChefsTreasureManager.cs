using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.App.Toasts;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Shop;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Rewards.ChefTreasure;

/// <summary>
/// The chef's treasure: a weekly chain of packs for endless players, claimed strictly in order, that starts again at
/// the end of every Sunday. It keeps the chain and its two timers, and shows or hides the entry buttons.
/// </summary>
public sealed class ChefsTreasureManager : Singleton<ChefsTreasureManager>
{
    private const int Day = 24 * 3600;
    private const float CloseAfterLastClaim = 1;

    /// <summary>The chef's own box of treats, so that the chain does not pass for a gift or a chest.</summary>
    public static Art Picture => Theme.Icon("chefs-box");

    private static readonly ToastrScriptableObject chefToastr = new(
        "The chef's treasure ends in an hour! Claim your gifts.",
        Picture
    );

    private readonly EndlessGames scores;
    private int? paidStep;
    private bool isInited;
    private bool listensToExperience;

    public ChefsTreasureManager() => scores = new(game => game.Delivery.Scored += AddUnlockNextStepExp);

    /// <summary>The steps not yet claimed this week, in chain order.</summary>
    public List<TreasureItem> items { get; } = [];

    /// <summary>The chain moved on: the screen of the current variant plays its advance.</summary>
    public event Action? Advanced;

    public static TimeData timeData => Timers.Named("ChefTreasureTime", 7 * Day);
    public static TimeData NotificationTime => Timers.Named("ChefTreasureNotificationTime", 7 * Day - 3600);

    private static ChefTreasureData Holder => Saves.ChefTreasure;
    private static Data.Models.Gifts.ChefTreasure Data => Holder.Data;

    /// <summary>The number of the step being claimed.</summary>
    public static int GetStepNum() => Data.CurrentPack + 1;

    /// <summary>The screen of the current variant, or none for a variant that has no screen.</summary>
    public static UIType? Screen =>
        Data.uiVersion switch
        {
            "A" => UIType.ChefTreasureA,
            "B" => UIType.ChefTreasureB,
            _ => null,
        };

    /// <summary>The unlock has been told, by the unlock popup or a chain screen that opened by itself.</summary>
    public static void Announce()
    {
        Data.unlockedUIShowed = true;
        Holder.SaveData();
    }

    public void Init()
    {
        SetButtons();
        SetChefSettings();
        ActivateExperienceControl();
        if (!Data.isUnlocked)
            Holder.SaveData();
        // A clock set back behind the week's start begins a new week from now. Its first step is saved with its
        // timers, so that a run that ends before the next claim does not find a fresh week half claimed.
        if (timeData.BugControl())
        {
            timeData.ClearData();
            CalcEndWeekTime();
            timeData.Activate();
            Holder.SaveData();
        }
    }

    public static void SetButtons() => ChefsTreasureButton.All.ForEach(button => button.ChecksActive());

    public void SetChefSettings()
    {
        if (!Data.isActive || Data.items is not { } steps)
            return;
        items.Clear();
        items.AddRange(steps.Skip(Data.CurrentPack).Select(TreasureItem.From));
    }

    /// <summary>The testers' switch: the chain is switched on at the next start, over the configuration.</summary>
    public static void ChefDebugOn()
    {
        Data.DebugMode = true;
        Holder.SaveData();
    }

    /// <summary>A claim: the chain moves one step on, in the same frame as the grant.</summary>
    public void NextProductUnlock()
    {
        if (MoveOn())
            ShowAdvance();
    }

    public static void ChefButtonsStatus(bool status)
    {
        if (Data.isActive)
            ChefsTreasureButton.All.ForEach(button => button.Active = status);
    }

    public static void CloseCheck()
    {
        if (Screen is { } screen)
            Ui.Hide(screen);
    }

    /// <summary>A free step, or one paid by a video, has granted its lines: the chain moves on in the same frame.</summary>
    /// <param name="reportsReward">Whether the claim's report names what was granted.</param>
    /// <param name="reportsStep">Whether the claim is also reported as a step of the week's mission.</param>
    public void Claimed(IEnumerable<ItemWithCount> lines, bool reportsReward, bool reportsStep)
    {
        ChefReports.Claimed(GetStepNum(), reportsReward ? lines : null);
        NextProductUnlock();
        if (reportsStep)
            ChefReports.Stepped(transaction: null);
    }

    /// <summary>
    /// A bought step's purchase popup has closed. Its step was marked claimed when the pack was granted, so a run that
    /// ends under the popup neither loses the step nor sells it twice; the player sees the chain move on only now, as
    /// the popup leaves.
    /// </summary>
    public void Bought(
        IAPManagerV2.PurchaseRecord? record,
        IEnumerable<ItemWithCount> lines,
        bool reportsReward,
        bool reportsStep
    )
    {
        int? booked = paidStep;
        paidStep = null;
        ChefReports.Claimed(booked ?? GetStepNum(), reportsReward ? lines : null);
        if (booked is not null)
            ShowAdvance();
        if (reportsStep)
            ChefReports.Stepped(record?.TransactionId);
    }

    /// <summary>Every point the endless game scores counts toward starting a finished week again.</summary>
    public void AddUnlockNextStepExp(int value)
    {
        if (!Data.isActive || !Data.isUnlocked || !timeData.Data.eventComplete || items.Count == 0)
            return;
        Data.CurrentUnlockStep += value;
        if (Data.CurrentUnlockStep >= Data.unlocksAtStep)
        {
            Restart(NotificationTime);
            Restart(timeData);
            ChefButtonsStatus(true);
            Data.CurrentUnlockStep = 0;
        }
        Holder.SaveData();
    }

    protected override void OnStarted()
    {
        scores.Start();
        IAPManagerV2.Instance.Granted += OnGranted;
        if (IAPManagerV2.Instance.IsInitialized())
            Init();
        else
        {
            ChefsTreasureButton.All.ForEach(button => button.Active = false);
            IAPManagerV2.Instance.OnStoreInitialized += Init;
        }
        if (Data.isUnlocked && !Data.unlockedUIShowed)
            Init();
    }

    protected override void OnFrame()
    {
        // A shortcut for the developers: it moves the chain on without granting anything, where no screen has C.
        if (Input.TestKeyElsewhere(Key.C))
            NextProductUnlock();
    }

    protected override void OnDestroyed()
    {
        timeData.EventComplete -= TimeEndEvent;
        NotificationTime.EventComplete -= NotificationTimeEndEvent;
    }

    /// <summary>The next step's own pack: it is claimed in the frame that grants it.</summary>
    private void OnGranted(IAPManagerV2.LocalProduct pack)
    {
        if (items is not [{ claimType: TreasureItem.Paid } next, ..] || next.productId != pack.productId)
            return;
        int step = GetStepNum();
        if (MoveOn())
            paidStep = step;
    }

    /// <returns>Whether the chain moved on: nothing moves while it is switched off.</returns>
    private bool MoveOn()
    {
        if (!Data.isActive)
            return false;
        Data.CurrentPack++;
        Holder.SaveData();
        SetChefSettings();
        return true;
    }

    /// <summary>The buttons and the reminder go once the week's last step is claimed, and the screen plays the move.</summary>
    private void ShowAdvance()
    {
        if (items.Count == 0)
        {
            ChefButtonsStatus(false);
            After(CloseAfterLastClaim, CloseCheck);
            NotificationTime.StopTimer();
        }
        Advanced?.Invoke();
    }

    private static void Restart(TimeData timer)
    {
        timer.ClearData();
        timer.Activate();
    }

    private void ActivateExperienceControl()
    {
        if (!Data.isActive)
            return;
        if (Data.isUnlocked)
        {
            timeData.Activate();
            NotificationTime.Activate();
            ListenToTimers();
        }
        else if (!listensToExperience)
        {
            listensToExperience = true;
            ExperienceSystem.Instance.OnExperienceChanged += ExperienceCome;
        }
    }

    /// <summary>Once, however often the chain is set up: a second subscription would end each week twice.</summary>
    private void ListenToTimers()
    {
        if (isInited)
            return;
        isInited = true;
        timeData.EventComplete += TimeEndEvent;
        NotificationTime.EventComplete += NotificationTimeEndEvent;
    }

    private void ExperienceCome()
    {
        if (!Data.isActive || gsm.CurrentState != GameState.Playing || !ModeProfile.Current.PlaysForScore)
            return;
        if (ExperienceSystem.Instance.experiencePoint < Data.UnlockExp)
            return;
        Data.isUnlocked = true;
        Holder.SaveData();
        CalcEndWeekTime();
        ListenToTimers();
        ExperienceSystem.Instance.OnExperienceChanged -= ExperienceCome;
        listensToExperience = false;
    }

    /// <summary>A new week from now: the chain from its first step, and the reminder an hour before the end.</summary>
    private static void CalcEndWeekTime()
    {
        ChefWeek week = ChefWeek.From(Clock.LocalNow);
        (Data.CurrentPack, Data.isUnlocked, Data.CurrentUnlockStep) = (0, true, 0);
        timeData.eventTotalSeconds = week.Seconds;
        if (week.Reminder is { } reminder)
            NotificationTime.eventTotalSeconds = reminder;
        NotificationTime.ClearData();
        NotificationTime.Activate();
        NotificationTime.SaveData();
        timeData.Activate();
        timeData.SaveData();
    }

    private void TimeEndEvent(TimeData timer)
    {
        CalcEndWeekTime();
        Data.CurrentPack = 0;
        Data.missionId++;
        Holder.SaveData();
        SetChefSettings();
        ChefButtonsStatus(true);
    }

    /// <summary>
    /// A reminder that fell due while the game was away ends at the start, before the screens are there: it waits for
    /// the toasts, which show it once play runs.
    /// </summary>
    private void NotificationTimeEndEvent(TimeData timer)
    {
        if (Data.CurrentPack < (Data.items?.Count ?? 0))
            StartRoutine(Remind());
    }

    private static IEnumerator<Wait> Remind()
    {
        yield return Wait.Until(() => Ui.Find<ToastrUIController>() is not null);
        Ui.Get<ToastrUIController>().SetAndShow(chefToastr);
    }
}
