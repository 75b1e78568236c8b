using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.App.Toasts;
using Tovik.Game.Board.Plates;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Shop;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Rewards.Piggy;

/// <summary>
/// Unlocks the bank by experience, keeps its buttons, pours the endless game's combos into it, books a bought bank,
/// and tells once per fill that it is full.
/// </summary>
public sealed class PiggyBankManager : Singleton<PiggyBankManager>
{
    private const int LeastCombo = 2;
    private const string VideoTimerName = "PiggyBankTime";

    private static readonly ToastrScriptableObject FullToast = new(
        "Your piggy bank is full! Break it to collect the coins.",
        new PiggyArt()
    );

    private readonly EndlessGames deliveries;

    public PiggyBankManager() =>
        deliveries = new(game => game.Delivery.Delivered += (plate, _) => OnDelivered(game, plate));

    /// <summary>The bank's badge flag.</summary>
    public static NotificationScriptableObject piggyNotificationSO => World.Current.Shared<PiggyBadge>().Flag;

    /// <summary>The bank bought last, until its pig has broken.</summary>
    public PiggyPayout? Payout { get; private set; }

    /// <summary>The videos that top the bank up have come back.</summary>
    public event Action? VideosRenewed;

    private static PiggyBankData Bank => Saves.PiggyBank;

    /// <summary>The buttons of every scene; a button may come before the manager.</summary>
    private static List<PiggyBankShow> piggyBankButtons => World.Current.Shared<PiggyBadge>().Buttons;

    /// <summary>Runs from the moment the last video of a period is watched until the videos come back.</summary>
    public static TimeData VideoTimer => Timers.Named(VideoTimerName, Bank.rvReplaceFrequency);

    /// <summary>A video is there to be watched: the period's count starts at one.</summary>
    public static bool CanTopUp => Bank.Data.rvWatchCount <= Bank.rvWatchMaxCount;

    /// <summary>A video was watched: it counts, and its coins go in.</summary>
    public void TopUpByVideo()
    {
        Bank.Data.rvWatchCount++;
        StartVideoTimerIfDue();
        Bank.SaveData();
        Bank.AddCoin(Bank.rvCoinGiveAmount);
        FindActiveButton()?.SetFill();
    }

    /// <summary>The purchase popup has closed on a bought bank: the report, and the counts start again.</summary>
    /// <returns>The payout to break the pig for, or none when nothing was booked.</returns>
    public PiggyPayout? Bought()
    {
        if (Payout is not { } payout)
            return null;
        PiggyReports.Completed(payout);
        Bank.Data.Missionattempt = 0;
        Bank.Data.lastUIStep = 0;
        Bank.SaveData();
        return payout;
    }

    /// <summary>The popup was opened from a button: the attempt counts.</summary>
    public static void Opened() => PiggyReports.Started();

    /// <summary>The popup shows a fill step that was not reported yet.</summary>
    public static void Shown() => PiggyReports.StepIfNew();

    /// <summary>
    /// The first button that is switched on: one in sight when there is one, so the coins fly to where they are seen.
    /// A button under a hidden screen still counts, and the coins then go in without their flight.
    /// </summary>
    public static PiggyBankShow? FindActiveButton() =>
        piggyBankButtons.FirstOrDefault(button => button.IsActiveInWorld)
        ?? piggyBankButtons.FirstOrDefault(button => button.Active);

    /// <summary>Switches the bank on; it opens no screen.</summary>
    public void ShowUi()
    {
        Bank.Data.isActive = true;
        Bank.SaveData();
    }

    public static void ActivateAllPiggyButton() => piggyBankButtons.ForEach(button => button.Active = true);

    /// <returns>Whether the bank is on, so the button shows itself.</returns>
    public static bool AddPiggyBankButton(PiggyBankShow button)
    {
        piggyBankButtons.Add(button);
        return Bank.Data.isActive;
    }

    public static void PiggyBankCanvasGroupStatus(bool status) =>
        piggyBankButtons.ForEach(button => button.Alpha = status ? 1 : 0);

    public static void ControlNotification(bool stat) => piggyNotificationSO.ToggleBadge(stat);

    /// <summary>The pig has broken and its coins are on the reward screen.</summary>
    public void ForgetPayout() => Payout = null;

    protected override void OnStarted()
    {
        VideoTimer.eventTotalSeconds = Bank.rvReplaceFrequency;
        VideoTimer.EventComplete += RenewVideos;
        if (Bank.Data.rvWatchCount >= Bank.rvWatchMaxCount)
            VideoTimer.Activate();
        Bank.piggyUpdated += CheckToast;
        deliveries.Start();
        IAPManagerV2.Instance.Granted += OnGranted;
        if (!Bank.Data.isActive && Bank.Data.neededExperience < 1)
            ComputeThreshold();
    }

    /// <summary>Once: a newcomer unlocks at a fixed mark, anyone else a little further on from where they stand.</summary>
    private static void ComputeThreshold()
    {
        int xp = ExperienceSystem.Instance.experiencePoint;
        Bank.Data.neededExperience =
            xp < Bank.playerExpCondition ? Bank.newPlayerPopupTriggerExp : xp + Bank.oldPlayerPopupTriggerExp;
        Bank.SaveData();
    }

    /// <summary>The unlock comes first; a delivery that unlocks the bank pours nothing in.</summary>
    private void OnDelivered(GameManager game, Cake plate)
    {
        bool mayPresent = Ui.IsShown(UIType.InGameUI) && gsm.CurrentState == GameState.Playing;
        if (mayPresent && PiggyBankShow.CanUnlock(ExperienceSystem.Instance.experiencePoint))
        {
            ActivateAllPiggyButton();
            ShowUi();
            return;
        }
        int combo = Saves.Core.Data.ComboCount;
        if (
            combo >= LeastCombo
            && PiggyBankRules.TakesCoins
            && !game.Features.IsPresenting
            && FindActiveButton() is { } button
        )
            PiggyCoins.Send(game, plate, combo, button);
    }

    private void OnGranted(IAPManagerV2.LocalProduct pack)
    {
        if (PiggyPayout.IsBankProduct(pack))
            Payout = PiggyPayout.Book();
    }

    /// <summary>The period's videos are spent: their countdown runs, if it does not already.</summary>
    public static void StartVideoTimerIfDue()
    {
        if (Bank.Data.rvWatchCount >= Bank.rvWatchMaxCount && !VideoTimer.CheckIsActive())
            VideoTimer.Activate();
    }

    private void RenewVideos(TimeData timer)
    {
        Bank.Data.rvWatchCount = 1;
        Bank.SaveData();
        VideosRenewed?.Invoke();
    }

    private void CheckToast()
    {
        if (Bank.CheckIsFull())
            StartRoutine(ToastWhenPlaying());
    }

    private IEnumerator<Wait> ToastWhenPlaying()
    {
        yield return Wait.Until(() => gsm.CurrentState == GameState.Playing);
        if (!Bank.CheckIsFull() || Bank.toasterShowed)
            yield break;
        Bank.toasterShowed = true;
        Ui.Get<ToastrUIController>().SetAndShow(FullToast);
    }

    private sealed class PiggyBadge
    {
        public NotificationScriptableObject Flag { get; } = new("PiggyBank");
        public List<PiggyBankShow> Buttons { get; } = [];
    }
}
