using Newtonsoft.Json;

namespace Tovik.Game.Data.Models;

/// <summary>The main save: wallet, endless board, counters, first-run flags and feature switches.</summary>
public sealed class Core
{
    /// <summary>The <see cref="PlayerString"/> of a game that has no saved board.</summary>
    public const string NoBoard = "x";

    [JsonIgnore]
    [Within(0)]
    public int ComboCount;

    [JsonIgnore]
    public int MoveCountInCurrentGame;

    [JsonIgnore]
    public int moveCountForInterstitial;

    [JsonIgnore]
    public bool ForceJourneyTab;

    [JsonIgnore]
    public int AdBreakCoinRv;

    [JsonIgnore]
    public ItemType BoosterType;

    [JsonIgnore]
    public string[]? versions;

    [JsonIgnore]
    public bool CoinMultiplierStatus = true;

    public bool bakeryToaster;
    public bool rvCakeUnlockAvailable = true;
    public int rvCakeUnlockExperience = 750;
    public int rvCakeUnlockWatchMaxCount = 3;
    public bool missionsAvailable;
    public bool journeyAvailable = true;
    public bool DailyChallengeFirstOpen = true;
    public bool FirstSpecialUnlocked;
    public int FirstSpecialCount;
    public int BoardSize = 4;

    /// <summary>The layout that the next fresh game gets.</summary>
    public int NewBoardSize = 4;

    /// <summary>Only old saves keep their scores here; the migration moves them and leaves -1.</summary>
    public int Score;
    public int HighScore;

    /// <summary>The endless game's tray and board.</summary>
    public string PlayerString = NoBoard;

    /// <summary>The unlock steps taken, and so the index of the next one.</summary>
    [Within(0)]
    public int UnlockedCake;

    [Within(0)]
    public int PlayNum;

    [Within(0)]
    public int FailCount;
    public int CakeUnlockTryCount;

    [Within(0)]
    public int TotalDrag;

    [Within(0)]
    public int TotalDish;

    [Within(0)]
    public int TotalCoin;

    [Within(0)]
    public int TotalSkipTicket = 1;
    public bool NoAds;
    public bool PushRequestPrompted;

    /// <summary>Seconds since 1970, UTC.</summary>
    public long InstalledAt;

    [Within(0)]
    public int ExpeirencePoint;
    public bool SpecialOfferPrompted;

    /// <summary>Coins earned since merge coins were last reported.</summary>
    public int EventCoinCounter;
    public bool showedNativeRequest;
    public int NextReviewRequest;
    public int NextReviewRequestRange = 2500;
    public int RequestScore = 250;
    public bool isFirstOpen = true;
    public bool isTutorialComplete;
    public int lastBuyNoAdsHour;
    public bool bakeryUnlocked;
    public bool bakeryTutorialActive;
    public int bakeryTutorialStep;
    public bool freeSaveBakery;
    public bool isEnterGame;
    public int specialOfferExpeirence = 120;
    public bool openInterActive;
    public float openInterWaitTime = 2;
    public int openInterDelay = 90;
    public bool newCakeUnlockActive = true;
    public bool outOfMovesIsActive = true;
    public bool mergeReward;
    public bool weeklyContestActive = true;
    public bool showAdventureIfUserEngaged = true;
    public bool ghostModeToggle = true;
    public int adventureMinXp = 400;
    public bool hideFreeCoinsOnPurchase;
    public int whitelistPriorityLevel = 4;
    public List<string> whitelistCountries = ["tr"];
    public bool dailyChallengeUnlockAllStatus = true;
    public bool dailyChallengeUnlockAllDebug;
    public string dailyChallengeUnlockAllActiveIAP = "unlockallrv2";
    public bool cakeUnlockReward = true;
    public bool outOfMovesFirstRvOffer;
    public int firstRvUsedCount;
    public bool dailySecondRv;
    public bool bannerShow = true;
    public bool scoremodeDebug;
    public ScoreSystem debugScoreSystem;
    public bool cakeLoopDebugMode;
    public bool debugCakeLoop;

    /// <summary>Where coins come from; reported by name.</summary>
    public enum EconomyTop
    {
        Debug,
        CakeMerge,
        AdBreak,
        DailyChallengeChest,
        DailyReward,
        DailyChallengeLevelComplete,
        DailyCoin,
        GameOver,
        HardModeLevelComplete,
        IAP,
        NewCakeUnlocked,
        SupriseBubble,
        WeeklyContest,
        Mission,
        SpinWheel,
        LevelUp,
        DailyChallengeDayComplete,
        PiggyBank,
        Adventure,
        AdventureLevelComplete,
        BattlePass,
    }

    public bool CheckEnoughCoinHave(int neededCoin) => TotalCoin >= neededCoin;

    public TimeSpan TotalDateFromStarts() => Clock.UtcNow - TimeHelper.EpochToTime(InstalledAt);

    /// <summary>Forgets the endless board; the caller resets the score and saves.</summary>
    public void ResetGame()
    {
        if (NewBoardSize != 0)
            BoardSize = NewBoardSize;
        PlayerString = NoBoard;
        TotalDrag = 0;
        TotalDish = 0;
    }
}
