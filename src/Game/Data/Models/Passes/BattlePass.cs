/*
 * Holds the settings, rewards and progress of one reward track as plain fields that other code
 * reads and writes. The one rule kept here is whether the premium ticket counts as unlocked, which
 * is worked out anew at each read. The kind of track is held both as an enum and as text.
 */
namespace Tovik.Game.Data.Models.Passes;

/// <summary>
/// CookiePartsTarget is the zero value and so the kind of a new track; a member put before it would
/// change that default.
/// </summary>
public enum BattlePassType
{
    CookiePartsTarget,
    CookieTarget,
}

/// <summary>One reward track: a seasonal pass or an event's.</summary>
public sealed class BattlePass
{
    public bool isActive;
    public BattlePassType BattlePassType;
    public int unlockExp = 1000;
    public int UnlockedCake = 7;
    public int LevelUnlock = 4;
    public List<BattlePassData.TargetCookieScore> TargetCookieScores = [];
    public bool isUnlock;
    public int level;

    /// <summary>The pack that holds the premium ticket.</summary>
    public string? iapProduct;
    public bool battleTicketDebugUnlocked;
    public int currentStarCount;
    public List<BattlePassReward> battlePassRewards = [];
    public List<RemoteItemWithCount> bonusBankRewards = [];
    public List<BattlePassDataSettings> battlePassDataSettings = [];
    public int lastLevelCount;
    public int starScoreIndex;
    public int CakeUnlockCheck;
    public List<int> oldStarPos = [];
    public bool battlePassEnded;
    public int currentTargetPart;
    public bool collectableMode;
    public bool collectableCakeMode;
    public bool winCountMode;
    public int generalScoreIndex;
    public bool tutorialShowed;
    public int lastUIlevel = 1;
    public int lastCurent;
    public int lastTarget;
    public List<BattlePassReward> battlePassTutorialRewards = [];
    public List<BattlePassDataSettings> battlePassTutorialDataSettings = [];
    /// <summary>
    /// Holds the member's name, so renaming the member changes this default but not a text already
    /// saved.
    /// </summary>
    public string? activeBattlePassType = nameof(BattlePassType.CookiePartsTarget);
    public bool isDebugMode;
    public string debugType = nameof(BattlePassType.CookiePartsTarget);
    public bool hasClaimBonusBankReward;

    /// <summary>
    /// The debug flag wins without asking the store. With no purchases object the comparison is
    /// null == true, which is false, so the ticket stays locked.
    /// </summary>
    public bool battlePassTicketUnlocked =>
        battleTicketDebugUnlocked || IPurchases.Existing?.IsPurchased(iapProduct) == true;
}
