/*
 * Checks the calls that reach the notification plugin when the app goes to the background and
 * returns. The recorder is both plugin and handle, so calls and releases land in one list and
 * their order can be compared.
 */
namespace Quillo.Tests.Services;

public sealed class LocalNotificationControlTests
{
    [Fact]
    public void Going_to_the_background_schedules_what_is_still_ahead_soonest_first()
    {
        var plugin = new RecordingPlugin();
        using var app = new TestApp(() => OutsideServices.Notifications = plugin);
        var notifications = LocalNotificationControl.instance;
        notifications.Init();
        // The entry 5 seconds in the past must be dropped. The others are numbered by time, not by
        // order of adding: "soon" gets 0 and 10000 milliseconds, "late" 1 and 60000. Both go
        // through one handle, released once.
        foreach (var (title, seconds) in new[] { ("late", 60), ("past", -5), ("soon", 10) })
            notifications.AddNotificationData(new(title, "text", "icon", Clock.LocalNow.AddSeconds(seconds)));

        app.Minimise();
        app.Restore();

        Assert.Equal(
        [
            "ClearShowingNotifications()", "released",
            "SetNotification(0,10000,soon,text,text,1,,1,1,,icon,16729156,com.example.test,default,)",
            "SetNotification(1,60000,late,text,text,1,,1,1,,icon,16729156,com.example.test,default,)", "released",
            "ClearShowingNotifications()", "released",
        ], plugin.Calls);
    }

    private sealed class RecordingPlugin : INotificationPlugin, INotificationHandle
    {
        public List<string> Calls { get; } = [];

        public INotificationHandle Open() => this;

        public void Invoke(string operation, params object?[] arguments) =>
            Calls.Add($"{operation}({string.Join(',', arguments)})");

        public void Dispose() => Calls.Add("released");
    }
}
