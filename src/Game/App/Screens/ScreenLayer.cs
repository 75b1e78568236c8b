namespace Tovik.Game.App.Screens;

/// <summary>Back to front. Within <see cref="Popup"/> and above, the screen shown last is in front.</summary>
public enum ScreenLayer
{
    /// <summary>Headers and bars of a running board. They are hidden on the road home.</summary>
    Board,
    Menu,

    /// <summary>Inside the main screen, between its header and its bottom bar.</summary>
    Page,
    Popup,

    /// <summary>Toasts and whatever else shows over popups.</summary>
    Overlay,
    Transition,
}
