/*
 * Checks that the shipped settings work when installed and that bad ones are refused with a
 * SettingsException that names the fault but not the offending value. The fault and feed tests get
 * their settings from ShippedWith, which changes one value in the shipped file and parses the
 * result, so that one thing differs at a time. Tests of settings in effect pass Install to a
 * TestApp as its start action, and look at BuildSettings.Current and the game's instances only
 * once it has started.
 */
using System.Text.Json.Nodes;

namespace Rolypop.Tests.Configuration;

public sealed class BuildSettingsTests
{
    [Fact]
    public void As_shipped_the_secrets_work_and_nothing_can_be_contacted()
    {
        using var app = new TestApp(ShippedSettings.Value.Install);
        var (_, links, hosts, accounts) = BuildSettings.Current;

        // The saved run is stored enciphered, so storing one puts the shipped secrets to use.
        GameData.instance.SetGameData("run");

        Assert.Equal("run", GameData.instance.GetGameData());
        Assert.Equal(new LinkSettings("", "", ""), links);
        // The joined text is empty only if each of the three addresses is.
        Assert.Empty(hosts.CrossPromotion + hosts.CrossPromotionTest + hosts.DebugReport);
        Assert.Empty(hosts.TimeServers.Concat(hosts.ChinaTimeServers));
        Assert.Empty(GameSettings.instance.crossPromotionDataUrl);
        Assert.Equal(accounts.Ads.Video, Constants.AD_OPTIONS["VIDEO"]);
        Assert.Equal("Rolypop", PlatformUtil.GetApplicationName());
    }

    [Theory]
    [InlineData(HostileFile.Huge, "it holds 1073741824 bytes, more than 1 MiB")]
    [InlineData(HostileFile.Pipe, "it is a pipe, not a regular file")]
    [InlineData(HostileFile.LinkToZeros, "it is a device, not a regular file")]
    public async System.Threading.Tasks.Task A_file_that_no_settings_could_fill_is_refused_unread(
        HostileFile kind, string refusal)
    {
        var folder = Directory.CreateTempSubdirectory("rolypop-").FullName;
        var path = Path.Combine(folder, BuildSettings.FileName);
        kind.Make(path);

        // Opening a pipe that has no writer can block, and a device of zeros never ends. The load
        // therefore runs on another thread with five seconds to finish, and a hang fails the test
        // with a TimeoutException instead of stalling the whole run.
        var load = System.Threading.Tasks.Task.Run(() => BuildSettings.Load(path)).WaitAsync(TimeSpan.FromSeconds(5));

        var refused = await Assert.ThrowsAsync<SettingsException>(() => load);

        Assert.Equal($"settings.json cannot be read: {refusal}", refused.Message);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Values are JSON with single quotes for double ones. The CipherIv row has the right length,
    /// 15 ASCII characters and an é, so it is refused for the é alone.
    /// </summary>
    [Theory]
    [InlineData("Secrets.CipherKey", "null", "is missing")]
    [InlineData("Secrets.CipherKey", "'hush'", "must be 32 printable ASCII characters")]
    [InlineData("Secrets.CipherIv", "'hush-hush-hush-é'", "must be 16 printable ASCII characters")]
    [InlineData("Secrets.PrivateText", "'hush'", "must be 27 printable ASCII characters")]
    [InlineData("Secrets.PrivateText", "12345", "must be a text")]
    [InlineData("Secrets", "'hush'", "must be an object")]
    [InlineData("Links.Store", "'hush'", "must be an absolute address")]
    [InlineData("Hosts.DebugReport", "'ftp://hush'", "must be a host name or an http or https address")]
    [InlineData("Hosts.TimeServers", "'hush'", "must be a list")]
    [InlineData("Accounts.AnalyticsKey", "'hush'", "must be 20 upper-case letters and digits")]
    [InlineData("Accounts.GameServices.FindAchievements", "['hush']", "must be a list of 10 entries")]
    public void A_fault_names_the_setting_and_not_its_value(string setting, string value, string fault) => Assert.Equal(
        $"The setting {setting} {fault}.",
        Assert.Throws<SettingsException>(() => ShippedWith(setting, value)).Message);

    [Fact]
    public void A_file_that_is_missing_or_malformed_says_so_without_quoting_itself()
    {
        var malformed = Assert.Throws<SettingsException>(() => BuildSettings.Parse("{\n\"Secrets\": hush }"));

        Assert.Equal("settings.json is not valid JSON: see line 2.", malformed.Message);
        Assert.Throws<SettingsException>(() => BuildSettings.Parse("[]"));
        // The raw literal leaves the escape to the JSON reader. Half a surrogate pair cannot
        // become a string, and that failure too must surface as a SettingsException.
        Assert.Throws<SettingsException>(() => BuildSettings.Parse("""{ "Secrets": { "\ud800 and more": 1 } }"""));
        Assert.Throws<SettingsException>(() => BuildSettings.Load("no such folder/settings.json"));
    }

    /// <summary>
    /// A bare host name gets https, while a full address keeps its scheme and port, and its closing
    /// slash is not doubled.
    /// </summary>
    [Theory]
    [InlineData("promo.example", "https://promo.example/common-m12.json?c=20260314")]
    [InlineData("http://127.0.0.1:8080/", "http://127.0.0.1:8080/common-m12.json?c=20260314")]
    public void The_promotion_feed_lies_on_the_configured_host(string host, string address)
    {
        using var app = new TestApp(ShippedWith("Hosts.CrossPromotion", $"'{host}'").Install);

        Assert.Equal(address, GameSettings.instance.crossPromotionDataUrl);
        Assert.Empty(new GameSettings { useCrossPromotion = false }.crossPromotionDataUrl);
        // The test feed has a host of its own, which is still empty here, so the configured host
        // must not stand in for it.
        Assert.Empty(new GameSettings { useCrossPromotionTest = true }.crossPromotionDataUrl);
    }

    private static BuildSettings ShippedWith(string setting, string json)
    {
        var root = JsonNode.Parse(File.ReadAllText(ShippedSettings.FilePath))!;
        var names = setting.Split('.');
        // Walks down to the object that holds the last name. "Links.Store" stops at Links, and
        // "Secrets" alone walks nowhere, so the root itself is changed.
        var section = names[..^1].Aggregate(root, (node, name) => node[name]!);
        // The text "null" parses to a null node, which leaves the setting in the file as a JSON
        // null.
        section[names[^1]] = JsonNode.Parse(json.Replace('\'', '"'));
        return BuildSettings.Parse(root.ToJsonString());
    }
}
