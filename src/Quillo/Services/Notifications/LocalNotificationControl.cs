namespace Quillo.Services;

/// <summary>
/// Holds local notifications, and hands them to the platform whenever the program goes to the background.
/// </summary>
public sealed class LocalNotificationControl : SingletonMB<LocalNotificationControl>
{
    private LocalNotificationServiceImpl? impl;
    private List<NotificationData> dataList = [];

    [Unreached]
    public bool isInited => impl is { isInited: true };

    [Unreached]
    public void Init()
    {
        if (isInited)
            return;

        impl = new LocalNotificationServiceAos();
        impl.Init();
    }

    [Unreached]
    public void AddNotificationData(NotificationData data) => dataList.Add(data);

    protected override void OnApplicationPause(bool paused)
    {
        impl?.CancelAllNotification();
        if (!paused)
            return;

        dataList = [.. dataList.Where(data => data.fireSeceonds > 0).OrderBy(data => data.fireSeceonds)];
        if (dataList.Count > 0)
            impl?.ScheduleNotification(dataList);
    }

    /// <summary>One notification; its date is on the local clock.</summary>
    public readonly record struct NotificationData(string title, string message, string icon, DateTime fireDate)
    {
        /// <summary>Whole seconds until it is due; negative once that has passed.</summary>
        public int fireSeceonds => (int)Math.Round((fireDate - Clock.LocalNow).TotalSeconds);
    }
}
