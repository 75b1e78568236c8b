/*
 * Ties a behaviour to the scene object that carries it, running only while both are active;
 * AttachTo must come before Object is read.
 */
namespace Tovik.Engine.Scenes;

/// <summary>Behaviour attached to a scene object.</summary>
public abstract class Component : Behaviour
{
    private SceneObject? owner;

    public sealed override SceneObject Object =>
        owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SceneManager.NoteChange();
            if (owner is not null)
                Synchronise();
        }
    } = true;

    private protected override bool WantsToRun => Enabled;

    internal void AttachTo(SceneObject target) => owner = target;

    internal override void DestroyNow()
    {
        // The disabled and destroyed calls run first, while the component is still attached to its
        // object.
        base.DestroyNow();
        owner?.Detach(this);
    }
}
