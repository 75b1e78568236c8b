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

    public void DelayedCheckAndOpenUis() => After(0, OpenUis);

    public bool AnyOpenableActivatorWithHigherPriority(IPopupActivator activator) =>
        popupActivators.Exists(other => other.Order < activator.Order && other.CanOpen());

    protected override void OnStarted()
    {
        Channels.Current.LeftNormalMode.AddListener(DelayedCheckAndOpenUis);
        DelayedCheckAndOpenUis();
    }

    private void OpenUis()
    {
        if (Saves.Core.Data.isTutorialComplete)
            popupActivators
                .OrderBy(activator => activator.Order)
                .FirstOrDefault(activator => activator.CanOpen())
                ?.Open();
    }
}
