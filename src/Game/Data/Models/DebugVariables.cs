/*
 * Plain flags without logic, each of which starts off except showBanner.
 */
namespace Tovik.Game.Data.Models;

/// <summary>Testers' overrides of the remote configuration.</summary>
public sealed class DebugVariables
{
    public bool DebugOverrideActive;
    public bool EnergySystemOverride;
    public bool noAdsTimeSystemOverride;
    public bool NewCakeOldVersion;
    public bool chefTreasureOverride;
    public bool battlePassOverride;
    public bool firstDebugUnlock;
    public bool DCsecondIsRv;
    public bool bannerShowDebug;
    /// <summary>
    /// Starts true, so an object that nobody has touched still asks for the banner.
    /// </summary>
    public bool showBanner = true;
}
