namespace Pellan.Game;

/// <summary>Gives all of the game's notifications the same look.</summary>
static class GameNotifications
{
    public static void Schedule(TimeSpan delay, string title, string text) =>
        Sdks.Notifications.Schedule(delay, new LocalNotification(title, text, Color.Hex(0xFF0000), ToastIcon.Bell, Silent: false));
}

/// <summary>Schedules the reminders of a new player's first week.</summary>
public sealed class LocalNotificationSequence : Component
{
    public void ActiveNotifications()
    {
        if (!AnalyticsService.IsInstallSession())
            return;
        // Asked for with a default, an empty title would come back as that default, and switch nothing off.
        string title = SettingsService.HasVariable("noti_title") ? SettingsService.GetVariable("noti_title") : "The Boss";
        if (title is "" or "<off>")
            return;
        GameNotifications.Schedule(TimeSpan.FromDays(1), title, SettingsService.GetVariable("noti_m1", "You're fired!"));
        GameNotifications.Schedule(TimeSpan.FromDays(3), title, SettingsService.GetVariable("noti_m3", "Where is my coffee?"));
        GameNotifications.Schedule(TimeSpan.FromDays(7), title, SettingsService.GetVariable("noti_m7", "We have an office emergency!"));
    }
}

/// <summary>An inert notification service: it notes that it was initialised, and schedules nothing.</summary>
public sealed class NotificationServiceManager : Component
{
    static bool initialized;

    public static void Initialize() => initialized = true;

    public static bool IsInitialized() => initialized;

    /// <summary>Always answers -1, the id of no notification.</summary>
    public static int ScheduleNotification(float time, string title, string description)
    {
        Initialize();
        return -1;
    }

    public static void CancelAllNotifications() => Initialize();

    public static void CancelNotification(int id) => Initialize();
}
