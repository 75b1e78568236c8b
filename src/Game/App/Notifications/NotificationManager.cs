using Tovik.Game.Play.Energy;
using Tovik.Game.Rewards.Wheel;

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
        CheckRefillNotification();
        RemindWhenOver(SpinCycle.Timer, "Your daily spin is ready!", "Come and spin it!", "spinwheel");
        RemindWhenOver(Timers.DailyFreeCoin, "Daily free coin is ready!", "Come and take it!", "dailycoin");
        int untilMidnight = TimeHelper.SecondsPerDay - (int)Clock.LocalNow.TimeOfDay.TotalSeconds;
        CreateNotification("New daily challenge active!", "Come and play it!", untilMidnight, "dailyChallenge");
    }

    private static void CheckRefillNotification()
    {
        EnergyData energy = Saves.Energy.Data;
        if (!energy.active || EnergySystemSceneUi.Instance is null)
            return;
        int seconds = (energy.maxEnergyCount - energy.currentCount) * energy.energyRefillSeconds;
        CreateNotification(
            "Your energy is refilled!",
            "Keep playing the game without being interrupted.",
            seconds,
            "energyrefilled"
        );
    }

    private static void RemindWhenOver(TimeData timer, string title, string text, string name)
    {
        if (timer.times.RemainingTimeSpan > TimeSpan.Zero)
            CreateNotification(title, text, (int)timer.times.RemainingTimeSpan.TotalSeconds, name);
    }
}
