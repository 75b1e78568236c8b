using Tovik.Game.App.Popups;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Levels;

namespace Tovik.Game.Modes.Challenges.Screens;

/// <summary>
/// Opens the bonus-level popup that the first window asked for, once the player is on the main screen: the experience
/// that opens it is mostly earned in the middle of a game, where a popup would snatch the piece from the finger.
/// </summary>
public sealed class BonusPopupActivator : Component, PopupActivatorFlowController.IPopupActivator
{
    /// <summary>After the daily sequence of popups.</summary>
    public int Order => 10;

    public bool CanOpen() =>
        HardModeSystem.Instance.isPopupDue
        && Ui.IsShown(UIType.MainScreenUI)
        && LevelManager.Running is null
        && !UIInitializer.Instance.AnyPopUpActive();

    public void Open()
    {
        HardModeSystem.Instance.isPopupDue = false;
        Ui.Show(UIType.BonusLevelPopUp);
    }

    protected override void OnStarted()
    {
        PopupActivatorFlowController.Instance.Register(this);
        HardModeSystem.Instance.PopupDue += PopupActivatorFlowController.Instance.DelayedCheckAndOpenUis;
    }

    protected override void OnDestroyed()
    {
        if (HardModeSystem.Existing is { } system && PopupActivatorFlowController.Existing is { } flow)
            system.PopupDue -= flow.DelayedCheckAndOpenUis;
    }
}
