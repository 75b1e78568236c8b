/*
 * Plain settings without logic: the numbers start at the defaults below and the switches start
 * off.
 */
namespace Tovik.Game.Data.Models.Advertising;

/// <summary>When interstitials may show. Times are seconds.</summary>
public sealed class AdsSettings
{
    public int interstitialExpeirence = 60;
    public int interStartTime = 60;
    public int interBeetweenTime = 60;
    public int firstSessionFirstIntersTimer = 60;
    public int interBetweenDelay = 10;
    public int interBetweenMaxDelay = 120;
    public int interBetweenMinDelay = 60;
    public int interBetweenMinMove = 13;
    public int journeyMinIntersTimer = 1;
    public int dailyChallengeMinIntersTimer = 60;
    /// <summary>
    /// A separate field from interstitialExpeirence in spite of the near-identical spelling;
    /// setting one leaves the other as it was.
    /// </summary>
    public int insterstitialExpeirence = 60;
    public int hardModeMinIntersTimer = 30;
    public bool waitForPlates;
    public bool DebugMode;
    public bool debugWaitForPlates;
    public bool enableLevelUpAds;
    public bool enableCakeUnlockedAds;
}
