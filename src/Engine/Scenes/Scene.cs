namespace Tovik.Engine.Scenes;

/// <summary>How to build a scene. The function adds objects; they are all created before any of them starts.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

public enum LoadSceneMode
{
    Single,
    Additive,
}

/// <summary>The root of a loaded scene's tree.</summary>
public sealed class Scene : SceneObject
{
    private readonly SceneManager manager;
    private bool isLoaded;

    internal Scene(string name, SceneManager manager)
        : base(name) => this.manager = manager;

    private protected override bool IsAttachedAndShown => isLoaded;

    private protected override void OnTreeChanged() => manager.ForgetFound();

    /// <summary>Adds a component on an object of its own.</summary>
    public T Host<T>(T component)
        where T : Component
    {
        Add(new SceneObject(component.GetType().Name).With(component));
        return component;
    }

    internal Scene Open()
    {
        isLoaded = true;
        EnterWorld();
        RefreshActivity();
        return this;
    }
}
