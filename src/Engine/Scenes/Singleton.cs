namespace Tovik.Engine.Scenes;

/// <summary>A component that the current world has one of: the latest to join it, until that is destroyed.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public static T Instance => World.Current.Get<T>();

    /// <summary>The instance, or none while its scene is not loaded.</summary>
    public static T? Existing => World.Current.Find<T>();

    protected internal override void OnEnteredWorld() => World.Current.Provide((T)this);
}
