namespace Rolypop.Screens;

/// <summary>Opens the addresses that the game ships with, which may differ by language.</summary>
public static class Links
{
    public const string PrivacyPolicy = "@g.privacypolicy.url";

    /// <param name="l10nKey">An address or its key. A relative one names a page in the asset folder.</param>
    public static void Open(string l10nKey)
    {
        var address = Localization2.Get(l10nKey);
        if (address.Length == 0)
            return;

        var isShippedPage = !Uri.TryCreate(address, UriKind.Absolute, out _);
        PlatformUtil.OpenTrustedUrl(isShippedPage ? Path.GetFullPath(ResourceLibrary.AssetPath(address)) : address);
    }
}
