namespace Tovik.Game.App.Events;

/// <summary>Responds to a channel for as long as it is enabled.</summary>
public class GameEventListener(GameEvent? gameEvent, Action? onEventTriggered) : Component
{
    public void TriggerEvent() => onEventTriggered?.Invoke();

    protected override void OnEnabled() => gameEvent?.AddListener(this);

    protected override void OnDisabled() => gameEvent?.RemoveListener(this);
}

public static class GameEventListening
{
    /// <summary>Responds to a channel while this object is active. A hidden screen adds a plain callback instead.</summary>
    public static T Listen<T>(this T target, GameEvent channel, Action response)
        where T : SceneObject => target.With(new GameEventListener(channel, response));
}
