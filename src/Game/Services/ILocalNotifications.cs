namespace Tovik.Game.Services;

public sealed record NotificationChannel(string Id, string Name, string Description);

/// <param name="FireTime">Local time.</param>
public sealed record Reminder(NotificationChannel Channel, string Title, string Text, DateTime FireTime);

/// <summary>The system's reminders.</summary>
public interface ILocalNotifications
{
    bool HasPermission { get; }
    IReadOnlyList<Reminder> Scheduled { get; }

    void RequestPermission();

    /// <summary>Registers the reminder's channel and schedules it.</summary>
    void Schedule(Reminder reminder);

    void CancelAll();
}

public sealed class LocalNotifications : ILocalNotifications
{
    private const string Service = "notifications";

    private readonly List<Reminder> scheduled = [];

    public bool HasPermission { get; private set; }
    public IReadOnlyList<Reminder> Scheduled => scheduled;

    public void RequestPermission()
    {
        HasPermission = true;
        Outside.Events.Write(Service, "reminder_permission");
    }

    public void Schedule(Reminder reminder)
    {
        scheduled.Add(reminder);
        Outside.Events.Write(Service, "reminder_scheduled", reminder);
    }

    public void CancelAll()
    {
        scheduled.Clear();
        Outside.Events.Write(Service, "reminders_cancelled");
    }
}
