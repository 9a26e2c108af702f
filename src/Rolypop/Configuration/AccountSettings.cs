/*
 * Reads each identifier under the name of its own property and leaves the nested Ads and
 * GameServices objects to their own readers.
 */
namespace Rolypop.Configuration;

/// <summary>The identifiers by which outside services know the game.</summary>
public sealed record AccountSettings(
    string ApplicationId,
    string AnalyticsKey,
    string DebugReportGameId,
    AdAccount Ads,
    GameServicesAccount GameServices)
{
    /// <summary>
    /// Tried only on a text that is not empty, so a key left out passes; one of 19 characters
    /// raises a SettingsException.
    /// </summary>
    private static readonly TextForm analyticsKey = new(
        "20 upper-case letters and digits",
        text => text.Length == 20 && text.All(c => char.IsAsciiLetterUpper(c) || char.IsAsciiDigit(c)));

    internal static AccountSettings Read(SettingsSection section) => new(
        section.Text(nameof(ApplicationId)),
        section.Text(nameof(AnalyticsKey), analyticsKey),
        section.Text(nameof(DebugReportGameId)),
        AdAccount.Read(section.Section(nameof(Ads))),
        GameServicesAccount.Read(section.Section(nameof(GameServices))));
}
