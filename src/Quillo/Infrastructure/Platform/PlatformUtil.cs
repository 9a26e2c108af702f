using System.Security.Cryptography;

namespace Quillo.Infrastructure;

/// <summary>Facts about the device and the application, and the small services of the system.</summary>
public static partial class PlatformUtil
{
    private const string PF_KEY_DEVICE_ID = "_QX_";
    private const string PF_KEY_ADVERTISING_ID = "_ADID_";

    private const int DeviceIdRandomBytes = 16;

    /// <summary>Whether any network is up. No connection is tried.</summary>
    public static bool CanUseInternet() => App.Device.IsOnline;

    /// <summary>The identifier of this installation, made and stored when it is first asked for.</summary>
    public static string GetUniqueIdentifier()
    {
        if (!App.Preferences.Has(PF_KEY_DEVICE_ID))
            App.Preferences.Write(PF_KEY_DEVICE_ID, MakeUniqueIdentifier());
        return App.Preferences.ReadText(PF_KEY_DEVICE_ID);
    }

    /// <summary>The advertising identifier as last requested; empty before the first request.</summary>
    public static string GetAdvertisingIdentifier() => App.Preferences.ReadText(PF_KEY_ADVERTISING_ID);

    /// <summary>A desktop has no advertising identifier, so the installation's own stands in for it.</summary>
    public static void RequestAdvertisingIdentifier(Action<string> callback, bool forceRequest = false)
    {
        if (forceRequest || !App.Preferences.Has(PF_KEY_ADVERTISING_ID))
            App.Preferences.Write(PF_KEY_ADVERTISING_ID, GetUniqueIdentifier());
        callback(GetAdvertisingIdentifier());
    }

    /// <summary>The code by which reports tell the platforms apart.</summary>
    [Unreached]
    public static string GetDeviceType() => App.Device.Platform switch
    {
        DevicePlatform.Windows => "4",
        DevicePlatform.MacOS => "6",
        DevicePlatform.Linux => "8",
        _ => "99",
    };

    [Unreached]
    public static void SetClipboard(string content) => App.Device.Clipboard = content;

    /// <summary>Always false: a desktop keeps no list of installed apps.</summary>
    public static bool IsInstalled(string? bundleID) => false;

    public static string GetPackageName() => FrameworkSettings.Current.ApplicationId;

    public static string GetApplicationID() => GetPackageName();

    public static string GetApplicationName() => FrameworkSettings.Current.ApplicationName;

    public static string GetApplicationVersion() => FrameworkSettings.Current.ApplicationVersion;

    private static string MakeUniqueIdentifier()
    {
        var noise = new byte[DeviceIdRandomBytes];
        for (var i = 0; i < noise.Length; i++)
            noise[i] = (byte)RandomNumberGenerator.GetInt32(byte.MaxValue);
        return ConvertUtil.MD5($"{Convert.ToHexString(noise)}{Guid.NewGuid()}{App.Device.Model}{App.Device.Name}");
    }
}
