namespace Tovik.Game.App.Events;

/// <summary>The channels that the whole game shares.</summary>
public sealed class Channels
{
    public static Channels Current => World.Current.Shared<Channels>();

    public GameEvent onResumeEvent { get; } = new();
    public GameEvent onPauseEvent { get; } = new();
    public GameEvent onStopEvent { get; } = new();
    public GameEvent onFailEvent { get; } = new();
    public GameEvent onOutOfMovesEvent { get; } = new();
    public GameEvent onBoosterModeEvent { get; } = new();
    public GameEvent onEliminateCakeEvent { get; } = new();

    /// <summary>A delivery has carried a combo on.</summary>
    public GameEvent onComboEvent { get; } = new();

    /// <summary>The endless score has reached the next cake, and play is running.</summary>
    public GameEvent onCakeUnlockedEvent { get; } = new();

    public GameEvent onProfileDataChanged { get; } = new();

    /// <summary>A cake kind has been retired from the endless game.</summary>
    public GameEvent onCakeEliminationEvent { get; } = new();

    /// <summary>The scene of all screens is up.</summary>
    public GameEvent UiSceneLoaded { get; } = new();

    /// <summary>A mode's board scene has loaded; its level starts next.</summary>
    public GameEvent BoardSceneLoaded { get; } = new();

    public GameEvent BoardSceneUnloaded { get; } = new();

    /// <summary>The player has come back to the main screen from the endless game.</summary>
    public GameEvent LeftNormalMode { get; } = new();

    /// <summary>The ad mediation is up: the ads may load now.</summary>
    public GameEvent AdsReady { get; } = new();

    /// <summary>Loading is over, and the screens' scene is on its way.</summary>
    public GameEvent LoadingEnded { get; } = new();

    /// <summary>A page of the main screen has opened, with the offers that may show over it, or none.</summary>
    public event Action<OfferPlacement?>? PageOpened;

    public void OpenedPage(OfferPlacement? placement) => PageOpened?.Invoke(placement);
}
