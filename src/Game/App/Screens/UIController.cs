using Tovik.Game.App.Events;

namespace Tovik.Game.App.Screens;

/// <summary>
/// A screen. Its constructor builds its tree; declare it in its feature's <see cref="Features.Feature"/> and reach it through
/// <see cref="Ui"/>. It starts hidden.
/// </summary>
public abstract class UIController : Widget, IUIController
{
    protected UIController(UIType type, ScreenLayer layer)
    {
        UIType = type;
        Layer = layer;
        Name = type.ToString();
        Stretch = Axes.Both;
        Active = false;
    }

    /// <summary>Set while the screen is shown again in its place, which keeps it from coming to the front.</summary>
    private bool keepsPlace;

    public UIType UIType { get; }
    public ScreenLayer Layer { get; }
    public virtual PlacementType PlacementType => PlacementType.FullScreen;

    /// <summary>True from showing or enabling until hiding or disabling.</summary>
    public bool Status { get; private set; }

    /// <summary>Other features' callbacks, run after the screen's own on every <see cref="Show"/>.</summary>
    public Action? OnShow { get; set; }

    public Action? OnHide { get; set; }
    public GameEvent? onShowEvent { get; init; }
    public GameEvent? onHideEvent { get; init; }

    /// <summary>Whether the screen pauses play while it is up, and how play goes on when it is hidden.</summary>
    public virtual PlayPause? Pauses => null;

    public virtual void InitUI() { }

    /// <summary>Whether the screen wants the main screen's popup order to open it now.</summary>
    public virtual bool CanOpen() => false;

    /// <summary>Runs every step again on a screen that is already shown.</summary>
    public virtual void Show()
    {
        Status = true;
        if (Layer >= ScreenLayer.Popup && !keepsPlace)
            SiblingIndex = int.MaxValue;
        Active = true;
        Calm.Stir();
        Pauses?.Pause();
        OnShown();
        OnShow?.Invoke();
        onShowEvent?.TriggerEvent();
    }

    /// <summary>
    /// Shows again a screen that another one put aside, in the place it had: behind whatever came up over it meanwhile,
    /// such as a chest opened over it, whose buttons it would otherwise cover. It stays there for the whole show, so
    /// what it hides of the screens under it leaves those in front alone.
    /// </summary>
    public void ShowInPlace()
    {
        keepsPlace = true;
        try
        {
            Show();
        }
        finally
        {
            keepsPlace = false;
        }
    }

    public virtual void Hide()
    {
        Status = false;
        OnHiding();
        if (!Ui.All.Any(screen => screen.Status && screen.Pauses is not null))
            Pauses?.Resume?.Invoke();
        OnHide?.Invoke();
        onHideEvent?.TriggerEvent();
        Active = false;
        Calm.Stir();
    }

    /// <summary>Takes the screen out of sight and out of reach while another one celebrates over it, and back.</summary>
    public void SetCanvasGroup(bool shown)
    {
        Alpha = shown ? 1 : 0;
        Interactable = shown;
    }

    protected virtual void OnShown() { }

    protected virtual void OnHiding() { }

    protected override void OnEnabled() => Status = true;

    protected override void OnDisabled() => Status = false;
}
