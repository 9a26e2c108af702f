using static Quillo.Services.LocalNotificationControl;

namespace Quillo.Services;

/// <summary>The base of a platform's notification service; by itself it schedules nothing.</summary>
public class LocalNotificationServiceImpl
{
    public virtual bool isInited
    {
        get => false;
        set { }
    }

    [Unreached]
    public virtual void Init()
    {
    }

    public virtual void ScheduleNotification(IReadOnlyList<NotificationData> list)
    {
    }

    public virtual void CancelAllNotification()
    {
    }
}
