namespace Tovik.Game.App.Events;

/// <summary>Raises a channel when the button that carries it is clicked.</summary>
public sealed class GameEventTriggerButton(GameEvent? gameEvent) : Component
{
    public void ButtonClick() => gameEvent?.TriggerEvent();

    protected override void OnEnabled() => Object.Find<Button>()?.Clicked += ButtonClick;

    protected override void OnDisabled() => Object.Find<Button>()?.Clicked -= ButtonClick;
}
