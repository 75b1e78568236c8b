namespace Tovik.Engine.Scenes;

/// <summary>Loads and unloads scenes. Requests are carried out at the start of the next frame, in their order.</summary>
public sealed class SceneManager
{
    private readonly List<Scene> loaded = [];
    private readonly Queue<Action> requests = new();

    /// <summary>
    /// What each look-up by type found, by type and whether inactive objects count, until the trees change: the same
    /// few are asked for again and again while nothing is added, removed, moved or switched on or off.
    /// </summary>
    private readonly Dictionary<(Type, bool), object> found = [];

    public SceneManager() => Persistent = new Scene("Persistent", this).Open();

    public event Action<Scene>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    /// <summary>Holds what outlives every scene load.</summary>
    public Scene Persistent { get; }

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>
    /// Goes up with every change to what the scenes show: an object moved, turned, grown or tinted, shown or hidden,
    /// added, taken away or reordered, a model's mesh or a sprite's art swapped, particles on the move, a scene loaded
    /// or unloaded. A camera that finds it where it was sees what it saw, so its draws need not be gathered again.
    /// </summary>
    public long Version { get; private set; }
    public bool IsBusy => requests.Count > 0;

    /// <summary>Where objects without a parent of their own are added.</summary>
    public Scene Active
    {
        get => field.OrNone() ?? (loaded.Count > 0 ? loaded[0] : Persistent);
        set;
    }

    public bool IsLoaded(string name) => loaded.Exists(scene => scene.Name == name);

    public void Load(SceneDefinition definition, LoadSceneMode mode) =>
        requests.Enqueue(() => LoadNow(definition, mode));

    public void Unload(string name) => requests.Enqueue(() => loaded.FindAll(s => s.Name == name).ForEach(UnloadNow));

    public T? Find<T>(bool includeInactive = false)
        where T : class => Found<T>(includeInactive) is [T first, ..] ? first : null;

    /// <summary>Every object and component of a type in the loaded scenes, parents first; the list is the caller's.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Found<T>(includeInactive)];

    internal void ForgetFound() => found.Clear();

    /// <summary>Counts a change in the current world's scenes; before there is a world, nothing can have been drawn.</summary>
    internal static void NoteChange()
    {
        if (World.CurrentOrNone is { } world)
            world.Scenes.Version++;
    }

    internal void RunRequests()
    {
        for (int count = requests.Count; count > 0; count--)
            Log.Guard(requests.Dequeue());
    }

    private List<T> Found<T>(bool includeInactive)
        where T : class
    {
        if (found.TryGetValue((typeof(T), includeInactive), out object? known))
            return (List<T>)known;
        List<T> all = Persistent.FindAll<T>(includeInactive);
        foreach (Scene scene in loaded)
            scene.Collect(all, includeInactive);
        found[(typeof(T), includeInactive)] = all;
        return all;
    }

    private void LoadNow(SceneDefinition definition, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
            loaded.ToList().ForEach(UnloadNow);
        var scene = new Scene(definition.Name, this);
        definition.Build(scene);
        loaded.Add(scene);
        Version++;
        ForgetFound();
        Calm.Stir();
        scene.Open();
        SceneLoaded?.Invoke(scene);
    }

    private void UnloadNow(Scene scene)
    {
        scene.DestroyNow();
        loaded.Remove(scene);
        Version++;
        ForgetFound();
        Calm.Stir();
        SceneUnloaded?.Invoke(scene);
    }
}
