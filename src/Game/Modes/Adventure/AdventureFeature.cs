/*
 * Plugs the adventure mode into the app by overriding the lists that a feature offers: screens,
 * managers, scenes, entries on the home and pause pages, remote settings, reward payers and
 * testers' tools. Most entries are factories or callbacks, so reading a list builds no screen or
 * scene by itself. Play starts in the board scene, which AdventureManager fills, while progress is
 * held by AdventureSystem.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Pending;
using Tovik.Game.Data.Remote;
using Tovik.Game.Modes.Adventure.Board;
using Tovik.Game.Modes.Adventure.Entry;
using Tovik.Game.Modes.Adventure.Map;
using Tovik.Game.Modes.Adventure.Offers;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Modes.Adventure;

/// <summary>The adventures: timed chains of levels on a map that builds a cake, their screens and their board.</summary>
public sealed class AdventureFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [
            Screen<AdventureMapController>(254),
            Screen<AdventureLevelCompleteUI>(255),
            Screen<AdventureStartUIController>(256),
            Screen<AdventureEndedUIController>(257),
            Screen<AdventureCompleteUI>(258),
            Screen<AdventureCakeUnlocked>(259),
            Screen<AdventurePackPopUpController>(262),
            Screen<AdventureNoHeartPackPopUp>(263),
        ];

    public override IEnumerable<Placed<Func<Component>>> Managers => [Manager<AdventureSystem>(206)];

    /// <summary>
    /// The in-game bubble and the start tab are listed apart from AdventureSystem, which the mode's
    /// screens and board reach through its Instance.
    /// </summary>
    public override IEnumerable<Placed<Func<Component>>> ScreenManagers =>
        [Manager<AdventureBubbleInGame>(105), Manager<AdventureTabAtStart>(108)];

    /// <summary>The bubble floats beside the board; the home page has the button with the time left.</summary>
    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [new(52, new(() => new MainAdventureButtonContoller(), HomeSpot.LeftSide))];

    public override IEnumerable<Placed<Func<Widget>>> PauseEntries => [new(30, () => new AdventureButtonController())];

    /// <summary>
    /// The board's builder may host no level: with no adventure under way, or all its levels won,
    /// it unloads the mode instead.
    /// </summary>
    public override IEnumerable<CustomSceneSO> Scenes =>
        [
            BoardScene.Of(ScenePaths.AdventureBoard, AdventureManager.BuildScene),
            new(ScenePaths.AdventureMap, AdventureMapScene.Build),
        ];

    /// <summary>
    /// The two plain values are only set on the loaded core save; these callbacks do not call
    /// SaveData themselves.
    /// </summary>
    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [
            Key(270, "showAdventureIfUserEngaged", value => Saves.Core.Data.showAdventureIfUserEngaged = value.Bool),
            Key(340, "adventureSettings", ApplyAdventures),
            Key(530, "adventureMinXp", value => Saves.Core.Data.adventureMinXp = value.Int),
        ];

    public override IEnumerable<RewardPayer> Payers => [OwedAdventureCake.Payer];

    public override ModeProfile Profile => AdventureProfile.Profile;

    public override IEnumerable<DebugOption> DebugOptions => AdventureDebugOptions.All;

    public override IEnumerable<TestKey> TestKeys => AdventureDebugOptions.Keys;
}
