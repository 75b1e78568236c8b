namespace Tovik.Game.App.Screens;

public interface IUIController
{
    /// <summary>Called once by the registry while it is still being filled: look no other screen up here.</summary>
    void InitUI();
}
