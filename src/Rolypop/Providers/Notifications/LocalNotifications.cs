namespace Rolypop.Providers;

/// <summary>
/// Keeps the schedule of notifications across launches, and writes each to the log
/// on the first frame that runs after it is due.
/// </summary>
public sealed class LocalNotifications : INotificationPlugin
{
    private const string ScheduleKey = "_LOCAL_NOTIFICATIONS";

    private readonly List<ScheduledNotification> schedule = [];
    private Task? watch;

    public LocalNotifications()
    {
        // Most launches have no schedule, and need not pay for reading one.
        if (App.Preferences.Has(ScheduleKey))
            schedule = StoredJson.Read(ScheduleKey, StoredJson.Default.ListScheduledNotification) ?? [];
        WatchSchedule();
    }

    public INotificationHandle Open() => new Handle(this);

    private void Add(int number, ScheduledNotification notification)
    {
        // The whole queue is handed over each time, numbered from zero.
        if (number == 0)
        {
            ShowDue();
            schedule.Clear();
        }

        schedule.Add(notification);
        Save();
        WatchSchedule();
    }

    private void WatchSchedule()
    {
        if (schedule.Count > 0 && watch is not { Running: true })
            watch = new Task(ShowAsTheyFallDue());
    }

    private IEnumerator<Wait?> ShowAsTheyFallDue()
    {
        while (schedule.Count > 0)
        {
            yield return Wait.NextFrame;
            ShowDue();
        }
    }

    private void ShowDue()
    {
        for (var i = 0; i < schedule.Count; i++)
        {
            if (schedule[i].Due > Clock.UtcNow)
                continue;

            Log.Info($"Notification: {schedule[i].Title}: {schedule[i].Message}");
            schedule.RemoveAt(i--);
            Save();
        }
    }

    private void Save() => StoredJson.Write(ScheduleKey, schedule, StoredJson.Default.ListScheduledNotification);

    private sealed class Handle(LocalNotifications plugin) : INotificationHandle
    {
        public void Invoke(string operation, params object?[] arguments)
        {
            switch (operation, arguments)
            {
                case (INotificationHandle.Schedule, [int number, long delay, string title, string message, ..]):
                    plugin.Add(number, new(Clock.UtcNow.AddMilliseconds(delay), title, message));
                    break;
                case (INotificationHandle.ClearShown, []):
                    // A line of the log stays where it is.
                    break;
                default:
                    throw new ArgumentException($"There is no operation {operation} with these arguments.");
            }
        }

        public void Dispose()
        {
        }
    }
}
