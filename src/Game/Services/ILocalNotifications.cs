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
