using System.Text.Json;

namespace Rolypop.Configuration;

/// <summary>
/// What differs from one distribution of the game to the next, as read from <c>settings.json</c>. Only the secrets
/// must be there; an address or host that is left empty switches off what needs it.
/// </summary>
public sealed record BuildSettings(Secrets Secrets, LinkSettings Links, HostSettings Hosts, AccountSettings Accounts)
{
    public const string FileName = "settings.json";

    private const string ApplicationName = "Rolypop";

    // Far more than a few addresses, names and keys ever take.
    private const int MaxFileBytes = 1 << 20;

    private static readonly JsonDocumentOptions lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static readonly PerLaunch<BuildSettings> current =
        new(() => throw new InvalidOperationException("The build settings have not been installed."));

    public static BuildSettings Current => current.Value;

    /// <exception cref="SettingsException">
    /// The file cannot be read, is no regular file or is larger than any settings would be, or has a fault.
    /// </exception>
    public static BuildSettings Load(string path)
    {
        try
        {
            return Parse(RegularFile.ReadAllText(path, MaxFileBytes));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"{FileName} cannot be read: {exception.Message}");
        }
    }

    /// <exception cref="SettingsException">The text has a fault.</exception>
    public static BuildSettings Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json, lenient);
            return Read(SettingsSection.Root(document.RootElement));
        }
        catch (JsonException exception)
        {
            // The parser's own message quotes the text, which may be part of a secret.
            throw new SettingsException($"{FileName} is not valid JSON: see line {exception.LineNumber + 1}.");
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair passes the parser, and is only refused when the name is looked at.
            throw new SettingsException($"{FileName} has a setting whose name holds a broken \\u escape.");
        }
    }

    /// <summary>Makes these the settings of the running launch, for the game and for the framework.</summary>
    public void Install()
    {
        current.Value = this;
        FrameworkSettings.Current = new FrameworkSettings(Secrets)
        {
            ApplicationId = Accounts.ApplicationId,
            ApplicationName = ApplicationName,
            ApplicationVersion = typeof(BuildSettings).Assembly.GetName().Version?.ToString(3) ?? "",
            StoreAddress = Links.Store,
        };
        ResourceLibrary.Register(
            nameof(NTPServers),
            new NTPServers { globalServers = Hosts.TimeServers, chinaServers = Hosts.ChinaTimeServers });
    }

    private static BuildSettings Read(SettingsSection root) => new(
        ReadSecrets(root.Section(nameof(Secrets))),
        LinkSettings.Read(root.Section(nameof(Links))),
        HostSettings.Read(root.Section(nameof(Hosts))),
        AccountSettings.Read(root.Section(nameof(Accounts))));

    private static Secrets ReadSecrets(SettingsSection section) => new(
        section.Text(nameof(Secrets.CipherKey)),
        section.Text(nameof(Secrets.CipherIv)),
        section.Text(nameof(Secrets.PrivateText)));
}
