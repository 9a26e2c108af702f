/*
 * Passes scheduling and clearing calls to the notification plugin, opening one handle for each
 * batch and disposing of it afterwards; until Init has run, or without a provider, both do
 * nothing.
 */
using static Quillo.Services.LocalNotificationControl;

namespace Quillo.Services;

/// <summary>The bridge to <see cref="OutsideServices.Notifications"/>.</summary>
public sealed class LocalNotificationServiceAos : LocalNotificationServiceImpl
{
    /// <summary>
    /// Long, so that the product is computed in 64 bits: as an int it would overflow beyond
    /// 2,147,483 seconds, a little under 25 days.
    /// </summary>
    private const long MillisecondsPerSecond = 1000;
    private const int On = 1;
    private const string NoResource = "";
    private const string Channel = "default";

    private static readonly int Accent = ToInt(red: 255, green: 68, blue: 68);

    public override bool isInited { get; set; }

    /// <summary>
    /// Packs one byte per channel with red highest: 255, 68, 68 gives 0xFF4444, and the top byte
    /// stays zero.
    /// </summary>
    public static int ToInt(byte red, byte green, byte blue) => red << 16 | green << 8 | blue;

    [Unreached]
    public override void Init() => isInited = true;

    public override void ScheduleNotification(IReadOnlyList<NotificationData> list)
    {
        using var plugin = Open();
        foreach (var (number, data) in list.Index())
        {
            plugin?.Invoke(
                INotificationHandle.Schedule,
                number, data.fireSeceonds * MillisecondsPerSecond, data.title, data.message, data.message,
                On, NoResource, On, On, NoResource, data.icon, Accent, PlatformUtil.GetApplicationID(), Channel, null);
        }
    }

    public override void CancelAllNotification()
    {
        using var plugin = Open();
        plugin?.Invoke(INotificationHandle.ClearShown);
    }

    private INotificationHandle? Open() => isInited ? OutsideServices.Notifications?.Open() : null;
}
