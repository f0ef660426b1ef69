namespace Torlinde.Services;

/// <summary>A table of reminder texts by day. Only data: nothing schedules them.</summary>
public sealed class MobileNotificationConfig
{
    public List<NotificationDay> notificationDays = [];
}

/// <summary>The reminders of one day.</summary>
public sealed record NotificationDay(int day, List<NotificationContent> NotificationContents);

/// <summary>One reminder: its texts, the names of its icons and when to post it.</summary>
public sealed record NotificationContent(
    string title, string text, string largeIcon, string smallIcon, double pushTime);

/// <summary>A hook for scheduling reminders on Android; it does nothing.</summary>
public sealed class MobileNotificationManager : Component;

/// <summary>A hook for scheduling reminders on iOS; it does nothing.</summary>
public sealed class MobileNotificationManagerIOS : Component;
