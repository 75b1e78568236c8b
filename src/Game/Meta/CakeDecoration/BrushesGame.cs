using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;

namespace Tovik.Game.Meta.CakeDecoration;

/// <summary>Brushes come only from the endless game, so every way to play from the decoration leads there.</summary>
public static class BrushesGame
{
    public static void Play()
    {
        Ui.Hide(UIType.MainScreenUI);
        GameModeManager.Instance.Load(GameMode.Normal);
    }
}
