/*
 * Finds each screen in the world, active or not, and keeps it under its UIType for the Ui helpers
 * to look up. OnCreated makes two passes, so a screen enters its start state only after the
 * registering pass has gone over all of them.
 */
using Tovik.Game.App.MainScreen;

namespace Tovik.Game.App.Screens;

/// <summary>The screen registry. It initialises every screen once and brings them into their start state.</summary>
public sealed class UIInitializer : Singleton<UIInitializer>
{
    private readonly Dictionary<Type, UIController> byClass = [];

    public Dictionary<UIType, UIController> uIs { get; } = [];

    /// <summary>The screen of a class. Asked in many frames, so what is found is kept and looked up again.</summary>
    public T? Find<T>()
        where T : UIController
    {
        if (byClass.TryGetValue(typeof(T), out UIController? known))
            return (T)known;
        foreach (UIController screen in uIs.Values)
        {
            // The match is by "is", so asking for a base class gives the first screen derived from
            // it. Only a hit is kept; a miss searches again next time.
            if (screen is T found)
                return (T)(byClass[typeof(T)] = found);
        }
        return null;
    }

    public bool AnyPopUpActive()
    {
        foreach (UIController screen in uIs.Values)
        {
            if (screen is { PlacementType: PlacementType.PopUp, Status: true })
                return true;
        }
        return false;
    }

    protected override void OnCreated()
    {
        List<UIController> screens = World.Current.Scenes.FindAll<UIController>(includeInactive: true);
        screens.ForEach(screen => Log.Guard(screen, Register));
        screens.ForEach(screen => Log.Guard(screen, EnterStartState));
    }

    private void Register(UIController screen)
    {
        // The first screen of a type keeps the place; a later one is logged and gets no InitUI.
        if (uIs.TryAdd(screen.UIType, screen))
            screen.InitUI();
        else
            Log.Error($"Duplicate UI Controller : Change UI Type '{screen.Name}' or {uIs[screen.UIType].Name}");
    }

    private static void EnterStartState(UIController screen)
    {
        if (screen is MainScreenUiManager mainScreen)
            mainScreen.ShowMainPage();
        else if (screen is { IsActiveInWorld: true, UIType: not (UIType.MainUI or UIType.TransitionUI) })
            screen.Hide();
    }
}
