namespace Tovik.Engine.Scenes;

/// <summary>
/// A node of a scene's tree. A new one is detached and gets no calls, so a whole template can be built first; it comes
/// alive when it is added to a scene or to an object in one.
/// </summary>
public partial class SceneObject(string? name = null) : Behaviour
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool hasEnteredWorld;

    public sealed override SceneObject Object => this;

    public string? Name { get; set; } = name;
    public SceneObject? Parent
    {
        get;
        private set
        {
            field = value;
            MarkStale(FromAbove.Matrix | FromAbove.Tint);
        }
    }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>This object's own switch. The enabled and disabled calls run inside the assignment.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SceneManager.NoteChange();
            Parent?.OnChildrenChanged();
            OnTreeChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>True when this object and all above it are active, in a loaded scene.</summary>
    public bool IsActiveInWorld { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            SceneManager.NoteChange();
            Parent.OnChildrenChanged();
            Parent.OnTreeChanged();
        }
    }

    private protected virtual bool IsAttachedAndShown => Parent is { IsActiveInWorld: true };

    /// <summary>Adds a child, which keeps its local position, rotation and scale.</summary>
    public T Add<T>(T child)
        where T : SceneObject
    {
        child.LeaveParent();
        child.Parent = this;
        children.Add(child);
        SceneManager.NoteChange();
        OnChildrenChanged();
        OnTreeChanged();
        if (hasEnteredWorld)
            child.EnterWorld();
        child.RefreshActivity();
        return child;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (component is IDrawnInScene)
            drawnComponents++;
        SceneManager.NoteChange();
        OnTreeChanged();
        if (hasEnteredWorld)
        {
            component.OnEnteredWorld();
            component.Synchronise();
        }
        return component;
    }

    /// <summary>This object if it is a <typeparamref name="T"/>, else its first such component.</summary>
    public T? Find<T>()
        where T : class
    {
        if (this is T self)
            return self;
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every object and component of a type in this tree, parents first.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Hides the children at once, so that they leave layouts, and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (SceneObject child in children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    public override string ToString() => Name ?? GetType().Name;

    internal void Detach(Component component)
    {
        if (components.Remove(component) && component is IDrawnInScene)
            drawnComponents--;
        SceneManager.NoteChange();
        OnTreeChanged();
    }

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!Active && !includeInactive)
            return;
        if (this is T self)
            found.Add(self);
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (SceneObject child in children)
            child.Collect(found, includeInactive);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        foreach (SceneObject child in children.ToArray())
            child.DestroyNow();
        foreach (Component component in components.ToArray())
            component.DestroyNow();
        base.DestroyNow();
        LeaveParent();
    }

    private protected virtual void OnChildrenChanged() { }

    /// <summary>
    /// Something that a look-up by type sees changed in this tree: an object or a component came or went, moved, or
    /// was switched on or off. The scene at the root forgets what its world's look-ups found.
    /// </summary>
    private protected virtual void OnTreeChanged() => Parent?.OnTreeChanged();

    private protected void EnterWorld()
    {
        if (hasEnteredWorld)
            return;
        hasEnteredWorld = true;
        Component[] present = [.. components];
        OnEnteredWorld();
        Array.ForEach(present, component => component.OnEnteredWorld());
        Array.ForEach([.. children], child => child.EnterWorld());
    }

    /// <summary>Sets the whole tree's flags before any call is made, so that every call sees the final state.</summary>
    private protected void RefreshActivity()
    {
        if (IsActiveInWorld == (Active && IsAttachedAndShown))
            return;
        var affected = new List<Behaviour>();
        UpdateFlags(affected);
        affected.ForEach(behaviour => behaviour.Synchronise());
    }

    private void UpdateFlags(List<Behaviour> affected)
    {
        bool active = Active && IsAttachedAndShown && !IsDestroyed;
        if (IsActiveInWorld == active)
            return;
        IsActiveInWorld = active;
        affected.Add(this);
        affected.AddRange(components);
        foreach (SceneObject child in children)
            child.UpdateFlags(affected);
    }

    private void LeaveParent()
    {
        Parent?.children.Remove(this);
        SceneManager.NoteChange();
        Parent?.OnChildrenChanged();
        Parent?.OnTreeChanged();
        Parent = null;
    }
}

public static class SceneObjectExtensions
{
    /// <summary>Attaches a component and returns the object, for building trees in one expression.</summary>
    public static T With<T>(this T target, Component component)
        where T : SceneObject
    {
        target.Attach(component);
        return target;
    }

    /// <summary>Adds children and returns the parent, for building trees in one expression.</summary>
    public static T With<T>(this T parent, params IEnumerable<SceneObject> children)
        where T : SceneObject
    {
        foreach (SceneObject child in children)
            parent.Add(child);
        return parent;
    }

    public static T Named<T>(this T target, string name)
        where T : SceneObject
    {
        target.Name = name;
        return target;
    }

    public static T Hidden<T>(this T target)
        where T : SceneObject
    {
        target.Active = false;
        return target;
    }
}
