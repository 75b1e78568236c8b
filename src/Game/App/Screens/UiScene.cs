using Tovik.Game.App.Flights;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Popups;
using Tovik.Game.Modes.Normal.Scoring;
using Tovik.Game.Play.Boosters;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Game.App.Screens;

/// <summary>The scene of all screens. It stays loaded while the boards come and go.</summary>
internal static class UiScene
{
    /// <summary>Canvases are ten apart, so that a board or an effect can put its own between two layers.</summary>
    public static int OrderOf(ScreenLayer layer) => ((int)layer + 1) * 10;

    public static void Build(Scene scene)
    {
        UIController[] screens = ScreenCatalogue.Create();
        Widget pages = screens.OfType<MainScreenUiManager>().Single().PageArea;
        foreach (var layer in screens.GroupBy(screen => screen.Layer))
            (layer.Key == ScreenLayer.Page ? pages : scene.Add(new Canvas(OrderOf(layer.Key)))).With(layer);
        scene.Add(new Canvas(OrderOf(ScreenLayer.Popup) + 1, new RewardOpenController()));
        scene.Add(new Canvas(OrderOf(ScreenLayer.Overlay) + 1, new NewHighScore(), new MovementUi()));
        scene.Host(new BoosterManager());
        scene.Host(new UIInitializer());
        scene.Host(new PopupActivatorFlowController());
        scene.Host(new UiOpenOrder(new UiOrder(UIType.NewVersionAlert)));
        scene.Host(new AdShieldManager());
        scene.Host(new AdShieldLoader());
    }
}
