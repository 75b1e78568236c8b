using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Modes.Challenges;

/// <summary>
/// The bonus levels: which one is played, the cards that experience opens, the attempts, the timed bonus window that
/// invites the player to the next one, and the wins that fill the two pages.
/// </summary>
public sealed class HardModeSystem : Singleton<HardModeSystem>
{
    /// <summary>Seconds of countdown between two writes of the window's time left.</summary>
    private const float DELTA_SAVE_TIME = 5;

    /// <summary>The bonus levels that the table plays once in order before it walks round the rest of it.</summary>
    private const int FirstLevelsPlayedOnce = 3;

    private float activeTimer;
    private float saveMileStone;

    public BonusLevelData[] dataBonusLevels { get; } = BonusLevels.Load();

    /// <summary>This run began below the window's first threshold: the bonus popup opens once when it is reached.</summary>
    public bool isFirstPlayed { get; private set; }

    private static HardModeData Holder => Saves.HardMode;
    private static HardMode Data => Saves.HardMode.Data;
    private static float Experience => ExperienceSystem.Instance.experiencePoint;

    /// <summary>The second page opened with the last win, and the player has not been told yet.</summary>
    public bool isHardPageNews { get; set; }

    /// <summary>Whether a bonus window is open now.</summary>
    public static bool IsWindowOpen => Data.localTimer > 0;

    public LevelSO GetBonusLevel() => Entry.LevelSO;

    /// <summary>The level the mode stands on; the first past the table.</summary>
    public LevelSO GetLevel() => GetBonusLevel();

    public int GetBonusLevelCoinReward() => Entry.CoinReward;

    /// <summary>Counted from 1, for titles and reports.</summary>
    public int GetLevelNumber() => Data.LevelIndex + 1;

    public int GetLevelAttempt() => Data.attempts.ElementAtOrDefault(Data.LevelIndex);

    public void IncreaseLevelAttempt() => ChangeAttempts(attempts => attempts + 1);

    public void ResetLevelAttempt() => ChangeAttempts(_ => 0);

    /// <summary>Starts a card's level, or the next bonus level for -1.</summary>
    public void PlayLevel(int value)
    {
        Ui.Hide(UIType.InGameUI);
        Ui.Hide(UIType.MainScreenUI);
        Data.LevelIndex = value < 0 ? NextBonusLevel(Data.completeCount, dataBonusLevels.Length) : value;
        Data.isLevelPlayed[Data.LevelIndex] = true;
        Holder.playedLevel = true;
        Holder.SaveData();
        GameModeManager.Instance.Load(GameMode.Challenges);
    }

    /// <summary>For the testers: plays the level after the current one, the first after the last.</summary>
    public void NextLevel() => LoadLevel((Data.LevelIndex + 1) % dataBonusLevels.Length);

    /// <summary>For the testers: plays the level before the current one.</summary>
    public void PrevLevel() => LoadLevel(Math.Max(Data.LevelIndex - 1, 0));

    /// <summary>For the testers: plays any level of the table.</summary>
    public void SetLevel(int level) => LoadLevel(Math.Clamp(level, 0, dataBonusLevels.Length - 1));

    private void LoadLevel(int level)
    {
        Ui.Hide(UIType.InGameUI);
        Ui.Hide(UIType.MainScreenUI);
        Data.LevelIndex = level;
        Holder.SaveData();
        GameModeManager.Instance.Load(GameMode.Challenges);
    }

    /// <summary>
    /// The table is played in order once; after that each round of as many wins as the table holds starts again past
    /// the first few levels. The last wins of such a round would run off the table's end, and play the first levels
    /// of the repeating part instead.
    /// </summary>
    public static int NextBonusLevel(int completeCount, int levels) =>
        completeCount < levels
            ? completeCount
            : FirstLevelsPlayedOnce + (completeCount - levels) % levels % (levels - FirstLevelsPlayedOnce);

    /// <summary>A level is won: its card and the page counters, the completion count and the window, in one save.</summary>
    public void Won()
    {
        LevelComplete();
        Complete();
    }

    /// <summary>Counts a win and closes the window, which opens again only after more experience.</summary>
    public void Complete()
    {
        Data.nextMileStone = Experience + Data.Frequency;
        Data.completeCount++;
        SetTimer(0);
    }

    /// <summary>The first win of a card in this run moves its page on, up to nine.</summary>
    public void LevelComplete()
    {
        int index = Data.LevelIndex;
        if (!Data.isLevelsComplete[index])
        {
            Data.isLevelsComplete[index] = true;
            if (Data.hardCompleted <= BonusLevels.PageSize - 1)
                isHardPageNews = ++Data.hardCompleted == BonusLevels.PageSize;
            if (Data.mediumChestGived && Data.epicCompleted <= BonusLevels.PageSize - 1)
                Data.epicCompleted++;
        }
        Holder.SaveData();
    }

    /// <summary>Where the page chests are booked, for the economy reports.</summary>
    public const EconomyTop PageChestSource = EconomyTop.DailyChallengeDayComplete;

    /// <summary>A page's chest is due once its nine are won, until it is given.</summary>
    public static bool IsPageChestDue(bool hard) =>
        hard
            ? Data.epicCompleted > BonusLevels.PageSize - 1 && !Data.hardChestGived
            : Data.hardCompleted > BonusLevels.PageSize - 1 && !Data.mediumChestGived;

    /// <summary>
    /// Marks a page's chest given and books it, in one frame, so that its screens pay it once whenever the game stops;
    /// none when it was given already.
    /// </summary>
    public int? GivePageChest(bool hard, ChestNames chest)
    {
        if (!IsPageChestDue(hard))
            return null;
        if (hard)
            Data.hardChestGived = true;
        else
            Data.mediumChestGived = true;
        Holder.SaveData();
        return OwedChest.Book(chest, PageChestSource);
    }

    public void DebugOpen()
    {
        Data.DebugMode = true;
        Holder.SaveData();
    }

    protected override void OnStarted()
    {
        isFirstPlayed = Data.FirstTimeShow > Experience;
        ExperienceSystem.Instance.OnExperienceChanged += ExperienceCheck;
        InitHardModeData();
    }

    protected override void OnDestroyed()
    {
        if (ExperienceSystem.Existing is { } experience)
            experience.OnExperienceChanged -= ExperienceCheck;
    }

    protected override void OnFrame()
    {
        if (activeTimer <= 0)
            return;
        activeTimer -= Time.Delta;
        Data.localTimer = activeTimer;
        if (activeTimer <= 0)
            TimeEnd();
        else if (activeTimer < saveMileStone)
        {
            saveMileStone -= DELTA_SAVE_TIME;
            Holder.SaveData();
        }
    }

    private BonusLevelData Entry => dataBonusLevels.ElementAtOrDefault(Data.LevelIndex) ?? dataBonusLevels[0];

    /// <summary>The card thresholds are fixed once, from the experience of the first visit; the page's first cards are
    /// open at once. What was played and won is this run's only.</summary>
    private void InitHardModeData()
    {
        Data.installedExp = (int)Experience;
        if (!Data.isInit)
        {
            Data.levelexp = [.. dataBonusLevels.Select(level => level.UnlockXp + Data.installedExp)];
            for (int first = 0; first < Data.levelexp.Length; first += BonusLevels.PageSize)
                Data.levelexp[first] = 0;
            Data.isInit = true;
        }
        int levels = dataBonusLevels.Length;
        (Data.isLevelsComplete, Data.isLevelPlayed, Data.attempts) = (
            new bool[levels],
            new bool[levels],
            new int[levels]
        );
        SetTimer(Data.localTimer);
    }

    private void ExperienceCheck()
    {
        if (!Data.active || Data.FirstTimeShow > Experience)
            return;
        if (Data.localTimer <= 0 && Data.nextMileStone < Experience)
            Unlock();
        // A new player reaches the threshold in the first game, and is shown the bonus levels there and then: the popup
        // stops the game under it and plays it on when closed.
        if (isFirstPlayed)
        {
            isFirstPlayed = false;
            Ui.Show(UIType.BonusLevelPopUp);
        }
    }

    private void Unlock()
    {
        Data.nextMileStone = Experience + Data.Frequency;
        SetTimer(Data.Timer);
    }

    private void TimeEnd()
    {
        Data.nextMileStone = Experience + Data.Frequency;
        SetTimer(0);
    }

    private void SetTimer(float seconds)
    {
        Data.localTimer = seconds;
        Holder.SaveData();
        saveMileStone = seconds - DELTA_SAVE_TIME;
        activeTimer = Data.localTimer;
    }

    private void ChangeAttempts(Func<int, int> change)
    {
        if (Data.LevelIndex < Data.attempts.Length)
            Data.attempts[Data.LevelIndex] = change(Data.attempts[Data.LevelIndex]);
        Holder.SaveData();
    }
}
