using Tovik.Game.App.Events;

namespace Tovik.Game.App.Popups;

/// <summary>Lets at most one source of popups greet the player on each arrival at the main screen.</summary>
public sealed class PopupActivatorFlowController : Singleton<PopupActivatorFlowController>
{
    private readonly List<IPopupActivator> popupActivators = [];

    public interface IPopupActivator
    {
        /// <summary>The lowest that can open does.</summary>
        int Order { get; }

        bool CanOpen();

        void Open();
    }

    public void Register(IPopupActivator activator)
    {
        if (!popupActivators.Contains(activator))
            popupActivators.Add(activator);
    }

    public void DelayedCheckAndOpenUis() => After(0, CheckAndOpenUis);

    /// <summary>Asks in the order of registering, and stops at the first that would open.</summary>
    public bool CanOpenUis() => popupActivators.Exists(activator => activator.CanOpen());

    /// <summary>Opens the one of lowest order that can open; of equal orders, the one registered first.</summary>
    public void OpenUis() =>
        popupActivators.OrderBy(activator => activator.Order).FirstOrDefault(activator => activator.CanOpen())?.Open();

    public bool AnyOpenableActivatorWithHigherPriority(IPopupActivator activator) =>
        popupActivators.Exists(other => other.Order < activator.Order && other.CanOpen());

    protected override void OnStarted()
    {
        Channels.Current.LeftNormalMode.AddListener(DelayedCheckAndOpenUis);
        DelayedCheckAndOpenUis();
    }

    /// <summary>
    /// The sources are asked even before the first game is done: some of them start their own clocks when asked.
    /// </summary>
    private void CheckAndOpenUis()
    {
        if (CanOpenUis() && Saves.Core.Data.isTutorialComplete)
            OpenUis();
    }
}
