namespace Tovik.Game.Data.Models.LevelModes;

/// <summary>The state of the adventure mode, and of the cake decoration game.</summary>
public sealed class Adventure
{
    public bool isUnlocked;
    public bool isOnboard;
    public bool isTutorialShowed;
    public bool isInitialized;
    public bool isActive;
    public int activeAdventure;
    public int activeLevel;
    public bool firstOfferShowed;
    public bool sessionOfferShowed;
    public bool firstFailed;
    public int totalCompleteCount;
    public bool DebugMode;

    /// <summary>The brushes owned.</summary>
    [Within(0)]
    public int totalPaintCount;
    public bool animateTaskUI;
}
