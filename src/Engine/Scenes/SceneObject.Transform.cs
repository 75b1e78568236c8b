namespace Tovik.Engine.Scenes;

public partial class SceneObject
{
    private Vector3 localAngles;
    private Quaternion localRotation = Quaternion.Identity;

    public Vector3 LocalPosition
    {
        get;
        set => SetShown(ref field, value);
    }

    public Vector3 LocalScale
    {
        get;
        set => SetShown(ref field, value);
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

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale)
        * Matrix4x4.CreateFromQuaternion(localRotation)
        * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 WorldMatrix => LocalMatrix * ParentMatrix;

    /// <summary>Multiplies the colour of everything drawn for this object and below it.</summary>
    public Color Tint
    {
        get;
        set => SetShown(ref field, value);
    } = Color.White;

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
    private protected static void SetShown<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        SceneManager.NoteChange();
    }

    private void Turn(Vector3 angles, Quaternion rotation)
    {
        if ((localAngles, localRotation) == (angles, rotation))
            return;
        (localAngles, localRotation) = (angles, rotation);
        SceneManager.NoteChange();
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

    internal void CollectDraws(SceneDrawList list, in Matrix4x4 parentMatrix, Color parentTint)
    {
        if (!Active || this is Widget)
            return;
        Matrix4x4 matrix = LocalMatrix * parentMatrix;
        Color tint = Tint * parentTint;
        (this as IDrawnInScene)?.Draw(list, matrix, tint);
        foreach (Component component in components)
        {
            if (component.Enabled)
                (component as IDrawnInScene)?.Draw(list, matrix, tint);
        }
        foreach (SceneObject child in children)
            child.CollectDraws(list, matrix, tint);
    }
}
