using System.Collections.Concurrent;

namespace Tovik.Game.App.Startup;

/// <summary>Hands the callbacks of outside services to the main thread.</summary>
public sealed class MainThreadDispatcher : Singleton<MainThreadDispatcher>
{
    private readonly ConcurrentQueue<Action?> mainThreadActions = new();

    /// <summary>May be called from any thread.</summary>
    public void DoInMainThread(Action? action) => mainThreadActions.Enqueue(action);

    protected override void OnFrame()
    {
        while (mainThreadActions.TryDequeue(out Action? action))
            Log.Guard(action);
    }
}
