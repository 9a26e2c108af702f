/*
 * Checks that local notifications are logged once each when due, with the clock moved by hand
 * while the app is minimised or about to be relaunched.
 */
using Rolypop.Providers;

namespace Rolypop.Tests.Providers;

public sealed class LocalNotificationsTests
{
    [Fact]
    public void Each_notification_is_logged_once_when_due_even_across_pauses_and_a_relaunch()
    {
        using var app = new TestApp(LocalProviders.Install);
        var notifications = LocalNotificationControl.instance;
        notifications.Init();
        notifications.AddNotificationData(new("First", "come back", "", Clock.LocalNow.AddSeconds(10)));
        notifications.AddNotificationData(new("Second", "come back", "", Clock.LocalNow.AddSeconds(100)));

        // 24 seconds pass in all, so the notification due at 10 falls within the second absence
        // and the one at 100 is still to come.
        foreach (var secondsAway in new[] { 2, 20, 2 })
        {
            app.Minimise();
            app.Host.Clock.Advance(secondsAway);
            app.Restore();
        }

        Assert.Equal((1, 0), (app.TimesLogged("First: come back"), app.TimesLogged("Second")));

        app.Host.Clock.Advance(100);
        app.Relaunch();
        app.Step(3);
        Assert.Equal((1, 1), (app.TimesLogged("First"), app.TimesLogged("Second")));
    }
}
