using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Popups;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.App.Testing;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Data.Legacy;
using Tovik.Game.Data.Pending;
using Tovik.Game.Data.Remote;

namespace Tovik.Game.App.Features;

/// <summary>
/// The game as its features declare it: the frame's own declaration first, then the list it was handed. Everything
/// that features share an order of comes out sorted by place; equal places keep the order of the list.
/// </summary>
public sealed class FeatureSet(IEnumerable<Feature> features)
{
    private readonly Feature[] all = [new FrameFeature(), .. features];

    public IEnumerable<Func<UIController>> Screens => InPlace(feature => feature.Screens);

    public IEnumerable<Func<Component>> Managers => InPlace(feature => feature.Managers);

    public IEnumerable<Func<Component>> ScreenManagers => InPlace(feature => feature.ScreenManagers);

    public IEnumerable<Cover> Covers => InPlace(feature => feature.Covers);

    public IEnumerable<HomeEntry> HomeEntries => InPlace(feature => feature.HomeEntries);

    public IEnumerable<Func<Widget>> HeaderEntries => InPlace(feature => feature.HeaderEntries);

    public IEnumerable<Action> Reminders => InPlace(feature => feature.Reminders);

    public IEnumerable<UiOrder> StartupPopups => InPlace(feature => feature.StartupPopups);

    public IEnumerable<Func<Widget>> SettingsEntries => InPlace(feature => feature.SettingsEntries);

    public IEnumerable<Func<Widget>> PauseEntries => InPlace(feature => feature.PauseEntries);

    /// <summary>The testers' panel lists the options in the order of the features, grouped by category.</summary>
    public IEnumerable<DebugOption> DebugOptions => all.SelectMany(feature => feature.DebugOptions);

    public IEnumerable<TestKey> TestKeys => all.SelectMany(feature => feature.TestKeys);

    /// <summary>The set that the current world was put together from.</summary>
    public static FeatureSet Current => World.Current.Get<FeatureSet>();

    public IEnumerable<CustomSceneSO> Scenes => all.SelectMany(feature => feature.Scenes);

    public IEnumerable<ConfigKey> ConfigKeys => InPlace(feature => feature.ConfigKeys);

    /// <summary>
    /// Hands the data layer and the scene switches what the features own, so that neither names a feature, and the item
    /// table the look's pictures.
    /// </summary>
    public void Register(World world)
    {
        // A world is put together once: a second set would claim every item type again.
        if (world.Find<FeatureSet>() is not null)
            return;
        world.Provide(this);
        world.Shared<ItemPictures>().Of = Theme.Icon;
        world.Shared<ConfigTable>().Keys = () => ConfigKeys;
        ItemGrants grants = world.Shared<ItemGrants>();
        foreach (ItemGrant grant in all.SelectMany(feature => feature.Grants))
            grants.Add(grant);
        RewardPayers payers = world.Shared<RewardPayers>();
        foreach (RewardPayer payer in all.SelectMany(feature => feature.Payers))
            payers.Add(payer);
        ModeExits exits = world.Shared<ModeExits>();
        foreach ((GameMode mode, Action exit) in all.SelectMany(feature => feature.Exits))
            exits.Add(mode, exit);
        world.Provide<ICakeMigrations>(world.Shared<CakeManager>());
        StandInTable standIns = world.Shared<StandInTable>();
        foreach ((Type service, Func<object> make) in all.SelectMany(feature => feature.StandIns))
            standIns.Add(service, make);
        ModeProfiles profiles = world.Shared<ModeProfiles>();
        foreach (ModeProfile profile in all.Select(feature => feature.Profile).OfType<ModeProfile>())
            profiles.Add(profile);
    }

    private IEnumerable<T> InPlace<T>(Func<Feature, IEnumerable<Placed<T>>> entries) =>
        all.SelectMany(entries).OrderBy(entry => entry.Place).Select(entry => entry.Value);
}
