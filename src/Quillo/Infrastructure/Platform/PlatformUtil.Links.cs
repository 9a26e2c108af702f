namespace Quillo.Infrastructure;

public static partial class PlatformUtil
{
    /// <summary>Whether the build has a store page to send the player to.</summary>
    public static bool HasMarket => FrameworkSettings.Current.StoreAddress != "";

    /// <summary>
    /// Opens a web page, and ignores anything but an absolute http or https address: one that came in downloaded
    /// data must not be able to open a file or start a program.
    /// </summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            App.Device.Open(address);
    }

    /// <summary>Opens an absolute address of any kind. Only for those that the build itself ships.</summary>
    public static void OpenTrustedUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address))
            App.Device.Open(address);
    }

    /// <summary>The address of an application's store page; empty when there is no store.</summary>
    public static string GetMarketURL(string bundleID) =>
        HasMarket ? FrameworkSettings.Current.StoreAddress + Uri.EscapeDataString(bundleID) : "";

    public static string GetMarketReviewURL(string bundleID) => GetMarketURL(bundleID);

    public static void OpenMarket() => OpenMarket(GetApplicationID());

    public static void OpenMarket(string bundleID) => OpenTrustedUrl(GetMarketURL(bundleID));

    public static void OpenMarketForReview(string? appId = null) =>
        OpenTrustedUrl(GetMarketReviewURL(string.IsNullOrEmpty(appId) ? GetApplicationID() : appId));
}
