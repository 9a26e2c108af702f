namespace Rolypop.Configuration;

/// <summary>
/// The servers that the game may contact. A web host is held with its scheme, ready for a path to be appended,
/// or is empty; one that the file names without a scheme is reached by https.
/// </summary>
public sealed record HostSettings(
    string CrossPromotion,
    string CrossPromotionTest,
    string DebugReport,
    IReadOnlyList<string> TimeServers,
    IReadOnlyList<string> ChinaTimeServers)
{
    private static readonly TextForm webHost = new("a host name or an http or https address", IsWebHost);

    internal static HostSettings Read(SettingsSection section) => new(
        WithScheme(section.Text(nameof(CrossPromotion), webHost)),
        WithScheme(section.Text(nameof(CrossPromotionTest), webHost)),
        WithScheme(section.Text(nameof(DebugReport), webHost)),
        section.Texts(nameof(TimeServers), TextForm.HostName),
        section.Texts(nameof(ChinaTimeServers), TextForm.HostName));

    private static string WithScheme(string host) =>
        (host == "" || host.Contains(Uri.SchemeDelimiter) ? host : "https://" + host).TrimEnd('/');

    private static bool IsWebHost(string host) =>
        !host.AsSpan().ContainsAny("{}")
        && Uri.TryCreate(WithScheme(host), UriKind.Absolute, out var address)
        && address is { Scheme: "http" or "https", Query: "", Fragment: "" };
}
