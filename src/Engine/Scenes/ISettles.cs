namespace Tovik.Engine.Scenes;

/// <summary>Something that a player waits for before acting: loading, a transition, an entrance, a chain of merges.</summary>
public interface ISettles
{
    bool IsSettled { get; }
}
