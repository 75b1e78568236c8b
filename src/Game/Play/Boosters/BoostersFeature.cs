/*
 * Registers the boosters' screens, button manager, grants, configuration keys and debug options.
 * An ordinary grant goes through BoosterManager when one exists, and otherwise straight into the
 * save. The super hammer takes the direct way in both cases.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Remote;
using Tovik.Game.Shop.LiveOps;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Play.Boosters;

/// <summary>The boosters: their bar, their popups and their stock.</summary>
public sealed class BoostersFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [Screen<BuyBoosterPopUpController>(80), Screen<BoosterModeUIController>(90), Screen<BoosterTutorialUI>(100)];

    public override IEnumerable<Placed<Func<Component>>> ScreenManagers => [Manager<BoosterManager>(10)];

    /// <summary>
    /// The super hammer is left out of the general list because it has its own entry, which keeps
    /// its lock.
    /// </summary>
    public override IEnumerable<ItemGrant> Grants =>
        [
            new(ItemType.superBreakerBooster, GrantSuperBreaker),
            .. Enum.GetValues<ItemType>()
                .Where(type => type.IsBooster() && type != ItemType.superBreakerBooster)
                .Select(type => new ItemGrant(type, count => Grant(type, count))),
        ];

    /// <summary>With a board's bar shown, the bar counts the grant up; without, it goes straight into the stock.</summary>
    private static void Grant(ItemType type, int count)
    {
        // The button also updates its item and redraws; a write to the save alone would leave it
        // showing the old count until its next reload.
        if (BoosterManager.Existing is { } buttons)
            buttons.Grant(type, count);
        else
            AddToStock(type, count, unlock: true);
    }

    /// <summary>The super hammer stays locked until its level comes, and live operations follow its count.</summary>
    private static void GrantSuperBreaker(int count)
    {
        AddToStock(ItemType.superBreakerBooster, count, unlock: false);
        // Read back after the change, so that the profile receives the new total and not the
        // amount granted.
        LiveOpsManager
            .Existing
            ?.MyProfile
            ?.NormalMode.SuperHammerCount = Saves.Booster(ItemType.superBreakerBooster).Data.Count;
    }

    private static void AddToStock(ItemType type, int count, bool unlock)
    {
        BoosterData booster = Saves.Booster(type);
        booster.Data.Change(count);
        // With unlock true this clears the lock; with false it leaves the lock as it was, so a
        // grant never locks an open booster.
        booster.Data.IsLock &= !unlock;
        booster.SaveData();
    }

    /// <summary>
    /// The order of kinds in normalModeBoosters has no effect: SetUsableBoosters keeps the bar's
    /// order and drops kinds that have no button.
    /// </summary>
    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [
            Key(70, "boosterPrices", Record<boosterPriceSettings>),
            Key(210, "boosterEconomyConfig", Record<BoosterEconomyDataSettings>),
            Key(670, "normalModeBoosters", value =>
                BoosterConfig.Instance.SetUsableBoosters(value.Json<ItemType[]>(), GameMode.Normal)
            ),
        ];

    public override IEnumerable<DebugOption> DebugOptions => BoosterDebugOptions.All;
}
