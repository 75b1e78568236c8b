/*
 * Holds the chain's settings and the player's place in it, with the offers as a list of product,
 * claim type and rewards. Progress is stored apart from the offers, so replacing the list leaves
 * CurrentPack unchanged.
 */
namespace Tovik.Game.Data.Models.Gifts;

/// <summary>The chef's chain of offers.</summary>
public sealed class ChefTreasure
{
    public bool isActive;
    public int UnlockExp = 500;
    /// <summary>
    /// 14400 seconds is 4 hours.
    /// </summary>
    public float timeoutSeconds = 14400;
    public int unlocksAtStep = 3000;
    /// <summary>
    /// Null until set, unlike an offer's rewards, which start empty.
    /// </summary>
    public List<EndlessTreasreItem>? items;
    public string? uiVersion = "B";
    public bool isUnlocked;
    public bool unlockedUIShowed;
    public int CurrentPack;
    public int CurrentUnlockStep;
    public bool DebugMode;
    public int missionId = 1;
}

/// <summary>One offer of the chain.</summary>
public sealed class EndlessTreasreItem
{
    public string? productId;
    public List<RemoteItemWithCount> rewards = [];
    public string? claimType;
}
