using Tovik.Game.App.Screens;
using Tovik.Game.Play.Refills;

namespace Tovik.Game.Play.Hearts;

/// <summary>
/// The hearts of the level modes. Starting a level needs one and giving up costs one; they come back with time, and a
/// period of endless hearts suspends all of that. Each mode reads its own switch before it asks here.
/// </summary>
public sealed class HeartSystemManager : Singleton<HeartSystemManager>
{
    private const int NoCap = -1;
    private const int RefillWithoutCap = 5;
    private const string EconomySink = "buy_heart";

    private readonly Regeneration regeneration;
    private Action? resumeAction;
    private Action? exitAction;

    public HeartSystemManager() => regeneration = new Regeneration(Timers.Hearts, () => IsFull, Regenerate);

    /// <summary>The new count, and the seconds that a display should wait before it shows it.</summary>
    public event Action<int, float>? onHeartChanged;

    /// <summary>Hearts have come back with time.</summary>
    public event Action? Regenerated;

    public static int Count => Hearts.CurrentHeartCount;
    public static bool IsEndless => Saves.Hearts.endlessMode;

    /// <summary>Never without a cap.</summary>
    public static bool IsFull => Hearts.MaxHeartCount != NoCap && Count >= Hearts.MaxHeartCount;

    private static HeartSystem Hearts => Saves.Hearts.Data;
    private static TimeData EndlessTime => Saves.Hearts.EndlesheartTime;
    private static bool HasEndlessPeriod => EndlessTime.Data.eventStartSinceEpoch > 0;

    public static bool CurrentHeartCountCheck() => IsEndless || Count > 0;

    /// <summary>The size of a full refill.</summary>
    public static int GetRewardAmount() => Hearts.MaxHeartCount == NoCap ? RefillWithoutCap : Hearts.MaxHeartCount;

    public static void AdventureHeartOn() => Hearts.adventureModeActive = true;

    public static void AdventureHeartOff() => Hearts.adventureModeActive = false;

    public static void DailyChallengeHeartOn() => Hearts.dailyChallengesActive = true;

    public static void DailyChallengeHeartOff() => Hearts.dailyChallengesActive = false;

    public static void HardModeHeartOn() => Hearts.challengingLevelsActive = true;

    public static void HardModeHeartOff() => Hearts.challengingLevelsActive = false;

    public static void OpenOutOfLivesUI() => Ui.Show(UIType.OutOfHeart);

    /// <summary>The gate before a level: goes on at once with a heart, and otherwise after a refill.</summary>
    public void CheckHeartForStartGame(Action? resumeAction, Action? exitAction)
    {
        CheckHeartForExitGame(resumeAction, exitAction);
        if (CurrentHeartCountCheck())
            ResumeGame();
        else
            OpenOutOfLivesUI();
    }

    /// <summary>Says what going on and giving up mean for the popup that is about to ask.</summary>
    public void CheckHeartForExitGame(Action? resumeAction, Action? exitAction) =>
        (this.resumeAction, this.exitAction) = (resumeAction, exitAction);

    public void ResetEvents() => CheckHeartForExitGame(null, null);

    public void ResumeGame() => resumeAction?.Invoke();

    /// <summary>
    /// The player gives up: a heart is lost unless they are endless, and the way out is taken even without one. The
    /// clock is looked at afterwards in any case, so a period that it was set back before begins again now.
    /// </summary>
    public void ExitGame(float delay)
    {
        if (Count > 0)
        {
            if (!IsEndless)
                TakeOne();
            OnHeartChanged(Count, delay);
        }
        exitAction?.Invoke();
        ActivateTime();
    }

    /// <summary>The player tries again after a loss. Endless hearts leave the count and its period alone.</summary>
    public void SpendHeart()
    {
        if (IsEndless)
            return;
        if (Count > 0)
            TakeOne();
        ActivateTime();
    }

    public void AddHeartToLimit(int value, float delay) =>
        SetCount(Hearts.MaxHeartCount == NoCap ? Count + value : Math.Min(Count + value, Hearts.MaxHeartCount), delay);

    public void AddHeartNoLimit(int value, float delay) => SetCount(Count + value, delay);

    public void BuyHeartToAd(float delay = 0) => AddHeartNoLimit(1, delay);

    /// <summary>A full refill for coins. False, and nothing happens, when they are short.</summary>
    public bool BuyRefill(float delay)
    {
        if (!Pay(Hearts.HeartBuyPrice))
            return false;
        AddHeartToLimit(GetRewardAmount(), delay);
        return true;
    }

    /// <summary>Buys a refill on top of the hearts that are left, and goes on. Nothing happens when coins are short.</summary>
    public void RefillWitthCoin(float delay)
    {
        if (!Pay(Hearts.HeartBuyPrice))
            return;
        AddHeartNoLimit(GetRewardAmount(), delay);
        ResumeGame();
    }

    /// <summary>Goes on for coins in place of a heart. False, and nothing happens, when they are short.</summary>
    public bool ResumeGameWithTryAgainCoin(float delay)
    {
        if (!Pay(Hearts.TryAgainPrice))
            return false;
        ResumeGame();
        OnHeartChanged(Count, delay);
        return true;
    }

    public void AddEndlessHeartTime(int Seconds)
    {
        if (HasEndlessPeriod)
            EndlessTime.SetEventEndDateTimeWithIntEpoch(EndlessTime.Data.eventEndSinceEpoch + Seconds);
        else
            EndlessTime.eventTotalSeconds = Seconds;
        EndlessTime.Activate();
        ChekcEndlessHeart();
    }

    public void OnHeartChanged(int count, float delay) => onHeartChanged?.Invoke(count, delay);

    protected override void OnStarted()
    {
        EndlessTime.EventComplete += _ => ChekcEndlessHeart();
        Timers.Hearts.eventTotalSeconds = Hearts.EarnHeartTime;
        CheckisFirstUse();
        if (HasEndlessPeriod)
            EndlessTime.Activate();
        ActivateTime();
        ChekcEndlessHeart();
    }

    /// <summary>A full count's period is stale: the heart that is spent now starts a period of its own.</summary>
    private static void TakeOne()
    {
        if (IsFull)
            Timers.Hearts.ClearData();
        Hearts.CurrentHeartCount--;
        Saves.Hearts.SaveData();
    }

    private static void ChekcEndlessHeart() => Saves.Hearts.endlessMode = HasEndlessPeriod;

    private static bool Pay(int price)
    {
        if (!Saves.Core.Data.CheckEnoughCoinHave(price))
            return false;
        Saves.Core.SpendAndSave(price, EconomySink);
        return true;
    }

    private void CheckisFirstUse()
    {
        if (Hearts.Initialized)
            return;
        Hearts.Initialized = true;
        SetCount(GetRewardAmount(), delay: 0);
    }

    /// <summary>A period that begins in the future, after the clock was set back, begins again now.</summary>
    private void ActivateTime()
    {
        if (Timers.Hearts.BugControl())
            Timers.Hearts.ClearData();
        regeneration.Control();
    }

    private void Regenerate(int hearts)
    {
        AddHeartToLimit(hearts, delay: 0);
        Regenerated?.Invoke();
    }

    private void SetCount(int count, float delay)
    {
        Hearts.CurrentHeartCount = count;
        Saves.Hearts.SaveData();
        regeneration.Control();
        OnHeartChanged(count, delay);
    }
}
