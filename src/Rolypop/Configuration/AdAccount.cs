namespace Rolypop.Configuration;

/// <summary>The game's identifier at the ad network, and those of its ad units.</summary>
public sealed record AdAccount(string AppId, string Banner, string Interstitial, string Video, string TestVideo)
{
    internal static AdAccount Read(SettingsSection section) => new(
        section.Text(nameof(AppId)),
        section.Text(nameof(Banner)),
        section.Text(nameof(Interstitial)),
        section.Text(nameof(Video)),
        section.Text(nameof(TestVideo)));
}
