namespace Tovik.Game.App.Events;

/// <summary>A channel. Listener components are called before plain callbacks, and in each list the latest first.</summary>
public sealed class GameEvent
{
    private readonly List<GameEventListener> listeners = [];
    private readonly List<Action> callbackListeners = [];

    public void AddListener(GameEventListener listener) => listeners.Add(listener);

    public void RemoveListener(GameEventListener listener) => listeners.Remove(listener);

    public void AddListener(Action callback) => callbackListeners.Add(callback);

    public void RemoveListener(Action callback) => callbackListeners.Remove(callback);

    public void TriggerEvent()
    {
        Action[] callbacks = [.. callbackListeners];
        CallLatestFirst([.. listeners], listeners, listener => listener.TriggerEvent());
        CallLatestFirst(callbacks, callbackListeners, callback => callback());
    }

    /// <summary>Those added meanwhile wait for the next raise; those removed meanwhile are skipped.</summary>
    private static void CallLatestFirst<T>(T[] atStart, List<T> registered, Action<T> call)
    {
        foreach (T entry in Enumerable.Reverse(atStart))
        {
            if (registered.Contains(entry))
                Log.Guard(entry, call);
        }
    }
}
