/*
 * Changes single fields of the saved shield by hand, to steer which row AdShieldLoader finds and
 * which kind of shield is offered. The setters go through Set, which saves at once.
 */
namespace Tovik.Game.Ads.Shield;

// Setters for trying the offer table out.
public sealed partial class AdShieldManager
{
    public void DebugActive() => Set(shield => shield.isActive = true);

    public void DebugModeOpen() => Set(shield => shield.DebugMode = true);

    public void SetCurrentRvCount(int value) => Set(shield => shield.current_rv_count = value);

    public void SetCurrenInterCount(int value) => Set(shield => shield.current_inter_count = value);

    public void SetDebugDaySinceInstall(int value) => Set(shield => shield.debugDaySinceInstall = value);

    /// <summary>
    /// Zero picks a shield counted in ads, and any other value one measured in time.
    /// </summary>
    public void SetDebugSkipType(int value) =>
        Set(shield => shield.skipType = value == 0 ? AdShield.SkipType.countBased : AdShield.SkipType.timeBased);

    private static void Set(Action<AdShield> change)
    {
        change(Shield);
        Save();
    }
}
