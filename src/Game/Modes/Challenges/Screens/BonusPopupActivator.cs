using Tovik.Game.App.Popups;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Levels;

namespace Tovik.Game.Modes.Challenges.Screens;

/// <summary>
/// Tells that the hard challenges are open, on the way home from the ninth win, once the main screen is quiet.
/// </summary>
public sealed class BonusPopupActivator : Component, PopupActivatorFlowController.IPopupActivator
{
    /// <summary>With the start-up popups and before the live offers: the game's own news comes before a sale.</summary>
    public int Order => 0;

    public bool CanOpen() =>
        HardModeSystem.Instance.isHardPageNews
        && Ui.IsShown(UIType.MainScreenUI)
        && !Ui.IsShown(UIType.TransitionUI)
        && LevelManager.Running is null
        && !UIInitializer.Instance.AnyPopUpActive();

    public void Open()
    {
        HardModeSystem.Instance.isHardPageNews = false;
        Ui.Show(UIType.ChallengeUnlocked);
    }

    protected override void OnStarted() => PopupActivatorFlowController.Instance.Register(this);

    /// <summary>The news waits for the main screen to be quiet, however the player comes back to it.</summary>
    protected override void OnFrame()
    {
        if (CanOpen() && !PopupActivatorFlowController.Instance.AnyOpenableActivatorWithHigherPriority(this))
            Open();
    }
}
