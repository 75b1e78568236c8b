/*
 * Gives static access to the screens that UIInitializer holds. The Find methods, All and IsShown
 * go through Existing and cope with a registry that is not there yet, while Get, Show and Hide
 * need the screen to be registered.
 */
namespace Tovik.Game.App.Screens;

/// <summary>Short ways into the screen registry.</summary>
public static class Ui
{
    /// <summary>Empty until the scene of all screens is up.</summary>
    public static IEnumerable<UIController> All => UIInitializer.Existing?.uIs.Values.AsEnumerable() ?? [];

    /// <summary>
    /// The indexer throws when no screen has this type; use Find where a screen may be missing.
    /// </summary>
    public static UIController Get(UIType type) => UIInitializer.Instance.uIs[type];

    public static T Get<T>()
        where T : UIController =>
        Find<T>() ?? throw new InvalidOperationException($"There is no screen of the class {typeof(T).Name}.");

    /// <summary>None before the screens exist.</summary>
    public static UIController? Find(UIType type) => UIInitializer.Existing?.uIs.GetValueOrDefault(type);

    public static T? Find<T>()
        where T : UIController => UIInitializer.Existing?.Find<T>();

    public static bool IsShown(UIType type) => Find(type)?.Status == true;

    public static void Show(UIType type) => Get(type).Show();

    public static T Show<T>()
        where T : UIController
    {
        T screen = Get<T>();
        screen.Show();
        return screen;
    }

    public static void Hide(UIType type) => Get(type).Hide();
}
