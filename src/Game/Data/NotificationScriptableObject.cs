namespace Tovik.Game.Data;

/// <summary>A flag that something is new. It outlives restarts in the stored settings.</summary>
public sealed class NotificationScriptableObject(string name)
{
    private const string NOTIFICATION_KEY = "notification_dot";

    public event Action? OnChange;

    public bool Status => StoredSettings.Has(NOTIFICATION_KEY + name);

    public void ToggleBadge(bool status)
    {
        if (status)
            StoredSettings.Set(NOTIFICATION_KEY + name, 1);
        else
            StoredSettings.Delete(NOTIFICATION_KEY + name);
        OnChange?.Invoke();
    }
}
