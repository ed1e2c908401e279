/*
 * Replaces the pending reminders with two new ones at each start, with delays taken from the
 * notification config.
 */
namespace Pelko.Services;

/// <summary>Schedules the two daily reminders anew at every start.</summary>
public sealed class LocalNotification : Singleton<LocalNotification>
{
    protected override void OnStart()
    {
        var center = NotificationCenter.Instance;
        var config = ConfigService.notification;
        // Consent comes first, because ScheduleDaily does nothing without it.
        center.HasConsent = true;
        // Reminders kept from earlier runs would otherwise pile up.
        center.CancelAll();
        // The span is a delay from now, not a time of day.
        center.ScheduleDaily(new TimeSpan(config.scheduleFirstHours, 1, 0), Reminder());
        center.ScheduleDaily(new TimeSpan(config.scheduleSecondHours, 2, 0), Reminder());
    }

    static NotificationContent Reminder()
    {
        var message = TranslationHelper.GetRandomNotificationMessage();
        return new(message.title, message.desc, smallIcon: "small", largeIcon: "ic_launcher");
    }
}
