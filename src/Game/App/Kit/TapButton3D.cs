namespace Tovik.Game.App.Kit;

/// <summary>Makes a scene object a button, for a camera that casts rays at it.</summary>
public sealed class TapButton3D(Action? tapEvent, Action? releaseEvent = null) : Component
{
    public void Tap() => tapEvent?.Invoke();

    public void Release() => releaseEvent?.Invoke();
}
