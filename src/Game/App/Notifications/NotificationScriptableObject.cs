/*
 * Keeps named on/off flags in the stored settings, where a flag is on exactly while its key
 * exists. Badges shares one set per world, so the code that toggles a flag and the code that
 * listens to it meet on the same object.
 */
namespace Tovik.Game.App.Notifications;

/// <summary>A flag that something is new. It outlives restarts in the stored settings.</summary>
public sealed class NotificationScriptableObject(string name)
{
    private const string NOTIFICATION_KEY = "notification_dot";

    public event Action? OnChange;

    /// <summary>
    /// Read from the store at each call, so "Missions" is on while "notification_dotMissions"
    /// exists.
    /// </summary>
    public bool Status => StoredSettings.Has(NOTIFICATION_KEY + name);

    public void ToggleBadge(bool status)
    {
        if (status)
            StoredSettings.Set(NOTIFICATION_KEY + name, 1);
        else
            StoredSettings.Delete(NOTIFICATION_KEY + name);
        // Comes after the write because listeners read Status again, and is raised even when the
        // status stays the same.
        OnChange?.Invoke();
    }
}

/// <summary>The current world's badge flags.</summary>
public sealed class Badges
{
    public static Badges Current => World.Current.Shared<Badges>();

    public NotificationScriptableObject Missions { get; } = new("Missions");
    public NotificationScriptableObject SpinWheel { get; } = new("SpinWheel");
    public NotificationScriptableObject DailyChallenge { get; } = new("DailyChallenge");
    public NotificationScriptableObject Collection { get; } = new("Collection");
    public NotificationScriptableObject SpecialCollection { get; } = new("SpecialCollection");
}
