namespace Tovik.Game.App.Notifications;

/// <summary>A red dot that shows, and makes its parent shine, while any of its flags is on.</summary>
public sealed class NotificationDotController(params NotificationScriptableObject[] flags) : Badge(size: 52)
{
    protected override void OnEnteredWorld()
    {
        Array.ForEach(flags, flag => flag.OnChange += Refresh);
        Refresh();
    }

    protected override void OnDestroyed() => Array.ForEach(flags, flag => flag.OnChange -= Refresh);

    private void Refresh()
    {
        Active = flags.Any(flag => flag.Status);
        (Parent is GameButton button ? button.Face : ParentWidget)?.Shines = Active;
    }
}
