namespace Tovik.Game.Services;

/// <summary>Where the player is, for choosing offers. The numbers are part of the live-ops data.</summary>
public enum OfferPlacement
{
    MainScreenHome = 0,
    AfterCakeMerge = 1,
    AfterIntersitial = 2,
    AfterRewarded = 3,
    MainScreenDailyChallenge = 4,
    AdventureMode = 5,
    NormalMode = 6,
    MainScreenAdventureTab = 7,
    BoosterUse = 8,
    DailyChallengeMode = 9,
    ChallengingLevelsMode = 10,
    BeforeInterstitial = 11,
}
