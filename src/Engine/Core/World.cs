namespace Tovik.Engine.Core;

/// <summary>
/// Everything that one run of the game owns. Static accessors throughout the code are views onto
/// <see cref="Current"/>, so a restart is a new world and tests run side by side.
/// </summary>
public sealed class World
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> residents = [];

    /// <summary>Creates a world and makes it the current one on this thread.</summary>
    public World(WorldOptions options)
    {
        current = this;
        Options = options;
        Random = new Random(options.Seed);
        Scenes = new SceneManager();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>None before the first world, for what may be made or changed then.</summary>
    internal static World? CurrentOrNone => current;

    public WorldOptions Options { get; }
    public SceneManager Scenes { get; }
    public InputState Input { get; } = new();
    public UiSystem Ui { get; } = new();
    public AudioMixer Audio { get; } = new();
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Mixes the red, green and blue of every drawn pixel (a row vector times this matrix).</summary>
    public Matrix4x4? ColorFilter { get; set; }

    /// <summary>While set, game time stands still and only this object's tree gets its per-frame calls.</summary>
    public SceneObject? FrozenBehind { get; set; }

    public bool IsInBackground { get; private set; }
    public bool QuitRequested { get; private set; }

    internal Random Random { get; private set; }
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal CalmClock Calm { get; } = new();
    internal double GameSeconds { get; private set; }
    internal double RealSeconds { get; private set; }
    internal float DeltaSeconds { get; private set; }
    internal long FrameCount { get; private set; }

    public void MakeCurrent() => current = this;

    /// <summary>Starts the world's chance again from a seed, so that a stretch of play can be replayed beside a model of it.</summary>
    public void Reseed(int seed) => Random = new Random(seed);

    /// <summary>Makes an object this world's one <typeparamref name="T"/>: a service, a holder or a manager.</summary>
    public T Provide<T>(T resident)
        where T : class
    {
        residents[typeof(T)] = resident;
        return resident;
    }

    public T? Find<T>()
        where T : class =>
        residents.GetValueOrDefault(typeof(T)) is T resident and not Behaviour { IsDestroyed: true } ? resident : null;

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    /// <summary>This world's one <typeparamref name="T"/>, created on first use.</summary>
    public T Shared<T>()
        where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>Runs one frame, up to but not including drawing, and commits what it saved.</summary>
    public void Step(float seconds)
    {
        current = this;
        FrameCount++;
        DeltaSeconds = seconds;
        RealSeconds += seconds;
        Calm.Advance(RealSeconds, seconds);
        if (FrozenBehind is { } overlay)
        {
            ReadInput();
            Lifecycle.RunFrameCalls(overlay);
            DataFiles.Commit();
            return;
        }

        GameSeconds += seconds;
        Scenes.RunRequests();
        ReadInput();
        Lifecycle.RunFrameCalls();
        Tweens.Advance(seconds);
        Scheduler.RunDelayedCalls();
        Scheduler.ResumeRoutines();
        Lifecycle.RunStarts();
        Scheduler.ResumeEndOfFrame();
        Lifecycle.RunDestructions();
        DataFiles.Commit();
    }

    /// <summary>Tells every running behaviour that the app went to the background, or came back.</summary>
    public void SetBackground(bool inBackground)
    {
        if (IsInBackground == inBackground)
            return;
        IsInBackground = inBackground;
        Calm.Stir(RealSeconds);
        Input.ReleasePointer();
        foreach (Behaviour behaviour in Scenes.FindAll<Behaviour>())
            Log.Guard(() => behaviour.OnAppPaused(inBackground));
    }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Gives every behaviour that was ever created, hidden ones too, its last chance to save.</summary>
    public void Quit()
    {
        current = this;
        foreach (Behaviour behaviour in Scenes.FindAll<Behaviour>(includeInactive: true).Where(b => b.WasCreated))
            Log.Guard(behaviour.OnAppQuit);
        DataFiles.CommitOnQuit();
    }

    private void ReadInput()
    {
        Lifecycle.RunStarts();
        if (Input.BeginFrame())
            Calm.Stir(RealSeconds);
        Ui.HandleInput(Input);
        Lifecycle.RunStarts();
    }
}
