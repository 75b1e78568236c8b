/*
 * Hands the app the parts of the cake decoration as lists of factories and entries, and holds no
 * state of its own. Each property builds its list anew when read, so nothing here may be relied on
 * to be the same object twice. The parts meet in CakeDecorationSystem, which orders the areas when
 * loading ends and which the brushes, buttons and debug options then consult.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Pending;
using Tovik.Game.Data.Remote;
using Tovik.Game.Meta.CakeDecoration.Brushes;
using Tovik.Game.Meta.CakeDecoration.Entry;
using Tovik.Game.Meta.CakeDecoration.Map;
using Tovik.Game.Meta.CakeDecoration.Scenery;
using Tovik.Game.Meta.CakeDecoration.Screens;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Meta.CakeDecoration;

/// <summary>The cake decoration: areas decorated a step at a time with brushes earned in the endless game.</summary>
public sealed class CakeDecorationFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [
            Screen<MetaStartUI>(264),
            Screen<MetaTasksUI>(265),
            Screen<NotEnoughBrush>(266),
            Screen<AreaCompletedUI>(267),
            Screen<AreasUIController>(268),
            Screen<CakeDecorationMapController>(269),
            Screen<CakeDecorationStartUIController>(271),
            Screen<CakeDecorationCompleteUI>(272),
            Screen<CakeDecorationEndedUIController>(273),
        ];

    public override IEnumerable<Placed<Cover>> Covers => [new(40, new(ScreenLayer.Overlay, MetaSkipButton.Make))];

    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [
            new(54, new(() => new CakeDecorationMainButton(), HomeSpot.LeftSide)),
            new(55, new(() => new CakeDecorationMainAdventureButtonContoller(), HomeSpot.RightSide)),
        ];

    /// <summary>
    /// Listed even while the decoration is closed, because the bubble hides itself and returns once
    /// the save records it open.
    /// </summary>
    public override IEnumerable<Placed<Func<Widget>>> PauseEntries => [new(40, () => new CakeDecorationBubbleButton())];

    public override IEnumerable<CustomSceneSO> Scenes => [new(ScenePaths.Decoration, DecorationScene.Build)];

    public override IEnumerable<Placed<Func<Component>>> Managers => [Manager<CakeDecorationSystem>(207)];

    /// <summary>
    /// On creation it looks up the game-over screen and hooks its events, so that screen must be
    /// obtainable by then.
    /// </summary>
    public override IEnumerable<Placed<Func<Component>>> ScreenManagers => [Manager<GameOverBrushes>(109)];

    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [Key(350, "normalModeMetaSettings", ApplyCakeDecoration)];

    /// <summary>
    /// Its kind matches the one that EndlessBrushes.Book writes, which ties a booked reward to the
    /// code that adds the brushes.
    /// </summary>
    public override IEnumerable<RewardPayer> Payers => [EndlessBrushes.Payer];

    public override IEnumerable<DebugOption> DebugOptions => DecorationDebugOptions.All;

    public override IEnumerable<TestKey> TestKeys => DecorationDebugOptions.Keys;
}
