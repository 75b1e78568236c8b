using Tovik.Game.App.Features;

namespace Tovik.Game.App.Notifications;

/// <summary>Schedules reminders when the game goes to the background, and cancels them when it is back.</summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    public static void CreateNotification(string title, string text, int notificationTime, string notificationName)
    {
        var channel = new NotificationChannel($"ChID_{notificationName}", notificationName, "ch");
        Outside.Notifications.Schedule(new Reminder(channel, title, text, Clock.LocalNow.AddSeconds(notificationTime)));
    }

    public static void CancelAllScheduledNotifications() => Outside.Notifications.CancelAll();

    protected override void OnCreated()
    {
        CancelAllScheduledNotifications();
        if (!Outside.Notifications.HasPermission)
            Outside.Notifications.RequestPermission();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (!paused)
        {
            CancelAllScheduledNotifications();
            return;
        }
        foreach (Action remind in FeatureSet.Current.Reminders)
            remind();
    }

    /// <summary>Reminds the player when a timer runs out, if it is still running.</summary>
    public static void RemindWhenOver(TimeData timer, string title, string text, string name)
    {
        if (timer.times.RemainingTimeSpan > TimeSpan.Zero)
            CreateNotification(title, text, (int)timer.times.RemainingTimeSpan.TotalSeconds, name);
    }
}
