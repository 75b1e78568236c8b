using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;

namespace Tovik.Game.App.Screens;

/// <summary>The scene of all screens. It stays loaded while the boards come and go.</summary>
internal static class UiScene
{
    /// <summary>Canvases are ten apart, so that a board or an effect can put its own between two layers.</summary>
    public static int OrderOf(ScreenLayer layer) => ((int)layer + 1) * 10;

    /// <summary>Screens are initialised in the order of their places, and those below the popups are drawn in it.</summary>
    public static void Build(Scene scene, FeatureSet features)
    {
        UIController[] screens = [.. features.Screens.Select(make => make())];
        Widget pages = screens.OfType<MainScreenUiManager>().Single().PageArea;
        foreach (var layer in screens.GroupBy(screen => screen.Layer))
            (layer.Key == ScreenLayer.Page ? pages : scene.Add(new Canvas(OrderOf(layer.Key)))).With(layer);
        foreach (var covers in features.Covers.GroupBy(cover => cover.Above).OrderBy(layer => layer.Key))
            scene.Add(new Canvas(OrderOf(covers.Key) + 1, [.. covers.Select(cover => cover.Make())]));
        foreach (Func<Component> manager in features.ScreenManagers)
            scene.Host(manager());
    }
}
