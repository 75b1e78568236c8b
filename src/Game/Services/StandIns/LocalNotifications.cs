/*
 * Keeps scheduled reminders in memory until CancelAll empties the list, and writes each step to
 * Outside.Events.
 */
namespace Tovik.Game.Services.StandIns;

public sealed class LocalNotifications : ILocalNotifications
{
    private const string Service = "notifications";

    private readonly List<Reminder> scheduled = [];

    public bool HasPermission { get; private set; }
    /// <summary>
    /// A live view, not a copy: it changes with later calls to Schedule and CancelAll.
    /// </summary>
    public IReadOnlyList<Reminder> Scheduled => scheduled;

    public void RequestPermission()
    {
        // Granted at once, with no question shown.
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
