namespace Tovik.Engine.Scenes;

public partial class SceneObject
{
    private Vector3 localAngles;
    private Quaternion localRotation = Quaternion.Identity;

    // Both matrices are read far more often than objects move: by every frame's drawing, by ray casts and by
    // positions. Moving an object marks its own and, through its children, every world matrix below it as stale; a
    // clean matrix always has clean ones above it, so the marking stops at the first child that is already stale.
    // The tint that everything drawn for this object is multiplied by is kept the same way, marked stale by a new tint
    // here or above; a new parent marks both.
    private Matrix4x4 localMatrix;
    private Matrix4x4 worldMatrix;
    private Color worldTint;
    private bool localMatrixStale = true;
    private FromAbove stale = FromAbove.Matrix | FromAbove.Tint;

    /// <summary>Few objects have a component that draws, so drawing passes the others' components by.</summary>
    private int drawnComponents;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (SetShown(ref field, value))
                LocalChanged();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (SetShown(ref field, value))
                LocalChanged();
        }
    } = Vector3.One;

    /// <summary>Degrees about z, then x, then y. They read back as they were set.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles;
        set => Turn(value, Maths.Euler(value));
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Turn(Maths.ToEuler(value), value);
    }

    /// <summary>The position in the world; for a widget, its centre on the screen.</summary>
    public virtual Vector3 Position
    {
        get => Vector3.Transform(LocalPosition, ParentMatrix);
        set
        {
            if (Matrix4x4.Invert(ParentMatrix, out Matrix4x4 toParent))
                LocalPosition = Vector3.Transform(value, toParent);
        }
    }

    public Quaternion Rotation
    {
        get => ParentRotation * LocalRotation;
        set => LocalRotation = Quaternion.Inverse(ParentRotation) * value;
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            if (localMatrixStale)
            {
                localMatrix =
                    Matrix4x4.CreateScale(LocalScale)
                    * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(LocalPosition);
                localMatrixStale = false;
            }
            return localMatrix;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if ((stale & FromAbove.Matrix) != 0)
            {
                worldMatrix = LocalMatrix * ParentMatrix;
                stale &= ~FromAbove.Matrix;
            }
            return worldMatrix;
        }
    }

    /// <summary>Multiplies the colour of everything drawn for this object and below it.</summary>
    public Color Tint
    {
        get;
        set
        {
            if (SetShown(ref field, value))
                MarkStale(FromAbove.Tint);
        }
    } = Color.White;

    /// <summary>This tint times those above it, up to the root of its 3D space.</summary>
    internal Color WorldTint
    {
        get
        {
            if ((stale & FromAbove.Tint) != 0)
            {
                worldTint = Tint * (SpatialParent?.WorldTint ?? Color.White);
                stale &= ~FromAbove.Tint;
            }
            return worldTint;
        }
    }

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    /// <summary>A widget is no part of 3D space: models below one stand on a stage of their own.</summary>
    private SceneObject? SpatialParent => Parent is Widget ? null : Parent;

    private Matrix4x4 ParentMatrix => SpatialParent?.WorldMatrix ?? Matrix4x4.Identity;
    private Quaternion ParentRotation => SpatialParent?.Rotation ?? Quaternion.Identity;

    /// <summary>Sets a value that changes what the object shows, and counts the change if it is one.</summary>
    private protected static bool SetShown<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        SceneManager.NoteChange();
        return true;
    }

    private void Turn(Vector3 angles, Quaternion rotation)
    {
        if ((localAngles, localRotation) == (angles, rotation))
            return;
        (localAngles, localRotation) = (angles, rotation);
        SceneManager.NoteChange();
        LocalChanged();
    }

    private void LocalChanged()
    {
        localMatrixStale = true;
        WorldChanged();
    }

    /// <summary>Called when this object or anything above it moves, or it leaves or joins a parent.</summary>
    private void WorldChanged() => MarkStale(FromAbove.Matrix);

    /// <summary>Marks what is kept of the parents' side as stale, here and below, down to where it already is.</summary>
    private void MarkStale(FromAbove what)
    {
        if ((stale & what) == what)
            return;
        stale |= what;
        foreach (SceneObject child in children)
            child.MarkStale(what);
    }

    /// <summary>Moves this object under another while it stays where it is, turned as it is.</summary>
    public void Reparent(SceneObject parent)
    {
        Vector3 position = Position;
        Quaternion rotation = Rotation;
        parent.Add(this);
        Position = position;
        Rotation = rotation;
    }

    /// <summary>
    /// Adds the parts of this tree that show in 3D, in drawing order: an object, its components, then its children.
    /// </summary>
    internal void GatherDrawn(List<DrawnPart> parts)
    {
        if (!Active || this is Widget)
            return;
        if (this is IDrawnInScene self)
            parts.Add(new DrawnPart(this, self, Switch: null));
        for (int i = 0; drawnComponents > 0 && i < components.Count; i++)
        {
            if (components[i] is IDrawnInScene drawn)
                parts.Add(new DrawnPart(this, drawn, components[i]));
        }
        foreach (SceneObject child in children)
            child.GatherDrawn(parts);
    }

    /// <summary>What an object keeps that is worked out from the objects above it.</summary>
    [Flags]
    private enum FromAbove : byte
    {
        Matrix = 1,
        Tint = 2,
    }
}
