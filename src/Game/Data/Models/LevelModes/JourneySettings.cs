/*
 * Holds the journey's unlock level, price and product id, with starting values, and flags that all
 * begin false.
 */
namespace Tovik.Game.Data.Models.LevelModes;

public sealed class JourneySettings
{
    public int unlocksAtLevel = 6;
    public int unlockPrice = 300;
    public string iapProductId = "coinpack2";
    public bool notificationActivated;
    public bool journeyUnlockedActivated;
    public bool journeyLockActivated;
    public bool comingSoonPopup;
    public bool journeyLevelMigrate;
}
