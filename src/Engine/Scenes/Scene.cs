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

    /// <summary>What the tree shows in 3D, gathered again only after it changed: a chain moves its plates, not the tree.</summary>
    private readonly List<DrawnPart> drawn = [];
    private bool isDrawnKnown;

    internal Scene(string name, SceneManager manager)
        : base(name) => this.manager = manager;

    private protected override bool IsAttachedAndShown => isLoaded;

    private protected override void OnTreeChanged()
    {
        isDrawnKnown = false;
        manager.ForgetFound();
    }

    /// <summary>Adds what the scene shows, each at its place in the world.</summary>
    internal void CollectDraws(SceneDrawList list)
    {
        if (!isDrawnKnown)
        {
            drawn.Clear();
            GatherDrawn(drawn);
            isDrawnKnown = true;
        }
        DrawnPart.DrawAll(drawn, list);
    }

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
