using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Notifications;
using Tovik.Game.App.Popups;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Pending;
using Tovik.Game.Data.Remote;

namespace Tovik.Game.App.Features;

/// <summary>
/// What one feature folder brings to the game. The frame puts the game together from a list of these and knows no
/// feature by name: a new feature is a folder with its declaration and one line in <c>GameFeatures</c>.
/// </summary>
/// <remarks>
/// Where the order of things across features matters (the configuration keys, the screens, the managers), each entry
/// carries its place as a number, so the order stays data that a test can compare and no feature has to come first
/// in the list.
/// </remarks>
public abstract class Feature
{
    /// <summary>The screens, each made once when the screens' scene loads, in the order of their places.</summary>
    public virtual IEnumerable<Placed<Func<UIController>>> Screens => [];

    /// <summary>The managers that outlive every scene, made with the loading scene in the order of their places.</summary>
    public virtual IEnumerable<Placed<Func<Component>>> Managers => [];

    /// <summary>The scenes that this feature describes, such as a mode's board.</summary>
    public virtual IEnumerable<CustomSceneSO> Scenes => [];

    /// <summary>Managers that live and die with the screens' scene, made after the screens in their places' order.</summary>
    public virtual IEnumerable<Placed<Func<Component>>> ScreenManagers => [];

    /// <summary>Widgets drawn just above one layer of screens, such as a reward that flies over every popup.</summary>
    public virtual IEnumerable<Placed<Cover>> Covers => [];

    /// <summary>
    /// The configuration keys that write this feature's settings, each with its step in the one table of keys. It is
    /// read anew at each load, so a key may depend on what exists by then.
    /// </summary>
    public virtual IEnumerable<Placed<ConfigKey>> ConfigKeys => [];

    /// <summary>How the item types that this feature owns reach the player when a reward line names them.</summary>
    public virtual IEnumerable<ItemGrant> Grants => [];

    /// <summary>How the rewards that this feature books for later are paid when their screens never ran.</summary>
    public virtual IEnumerable<RewardPayer> Payers => [];

    /// <summary>What a mode of this feature does once the player is home from it.</summary>
    public virtual IEnumerable<KeyValuePair<GameMode, Action>> Exits => [];

    /// <summary>What this feature shows on the home page around Play, in the order of their places.</summary>
    public virtual IEnumerable<Placed<HomeEntry>> HomeEntries => [];

    /// <summary>What this feature shows in the main screen's header, before the settings, in the order of their places.</summary>
    public virtual IEnumerable<Placed<Func<Widget>>> HeaderEntries => [];

    /// <summary>
    /// The popups that greet the player on the main screen, walked in the order of their places, each opening only
    /// when it wants to and once the one before it is closed.
    /// </summary>
    public virtual IEnumerable<Placed<UiOrder>> StartupPopups => [];

    /// <summary>What this feature reminds the player of once the game goes to the background, in their places' order.</summary>
    public virtual IEnumerable<Placed<Action>> Reminders => [];

    /// <summary>What this feature shows under the switches of the settings and the pause, in their places' order.</summary>
    public virtual IEnumerable<Placed<Func<Widget>>> SettingsEntries => [];

    /// <summary>What this feature shows in the endless game's pause menu, in a row above Home and Restart.</summary>
    public virtual IEnumerable<Placed<Func<Widget>>> PauseEntries => [];

    /// <summary>What the testers' panel offers of this feature under --debug: operations and values, by category.</summary>
    public virtual IEnumerable<DebugOption> DebugOptions => [];

    /// <summary>The developers' shortcut keys of this feature, as the testers' panel lists them on its help page.</summary>
    public virtual IEnumerable<TestKey> TestKeys => [];

    /// <summary>The local stand-ins that this feature brings for outside services, made when first asked for.</summary>
    public virtual IEnumerable<KeyValuePair<Type, Func<object>>> StandIns => [];

    protected static KeyValuePair<Type, Func<object>> StandIn<TService, TStandIn>()
        where TStandIn : TService, new() => new(typeof(TService), () => new TStandIn());

    protected static Placed<Func<UIController>> Screen<T>(int place)
        where T : UIController, new() => new(place, () => new T());

    protected static Placed<Func<Component>> Manager<T>(int place)
        where T : Component, new() => new(place, () => new T());

    protected static Placed<ConfigKey> Key(int step, string key, Action<ConfigValue> apply) =>
        new(step, new(key, apply));

    /// <summary>A notice for when a countdown of the feature will have run out, scheduled as the game goes away.</summary>
    protected static Placed<Action> Reminder(int place, Func<TimeData> timer, string title, string text, string name) =>
        new(place, () => NotificationManager.RemindWhenOver(timer(), title, text, name));

    /// <summary>For a mode, what the shared code needs to know about it.</summary>
    public virtual ModeProfile? Profile => null;
}

/// <summary>A thing and its place in an order that several features share; lower places come first.</summary>
public readonly record struct Placed<T>(int Place, T Value);

/// <summary>A widget on a canvas of its own, just above the screens of <paramref name="Above"/>.</summary>
public sealed record Cover(ScreenLayer Above, Func<Widget> Make);
