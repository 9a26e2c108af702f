/*
 * Covers the PlatformUtil calls that depend on the device: identifiers, locale, opening addresses
 * and store pages, and the rewriting of stack traces for reports. The headless device of the
 * TestApp supplies language and country and records the addresses opened, so a test sets the one
 * and reads the other. Locale answers are cached, so a device change made after the first question
 * is only seen on a recheck.
 */
namespace Quillo.Tests.Infrastructure;

public sealed class PlatformUtilTests : IDisposable
{
    private readonly TestApp app = new();

    private HeadlessDevice Device => app.Host.Device;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_device_identifier_is_made_once_and_stands_in_for_the_advertising_one()
    {
        var id = PlatformUtil.GetUniqueIdentifier();
        var answers = new List<string>();
        app.Relaunch();

        // The unforced request answers with this stored value. The forced one ignores it, falls
        // back on the device identifier and stores that in its place, as the last assertion shows.
        App.Preferences.Write("_ADID_", "stored");
        PlatformUtil.RequestAdvertisingIdentifier(answers.Add);
        PlatformUtil.RequestAdvertisingIdentifier(answers.Add, forceRequest: true);

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(["stored", id], answers);
        Assert.Equal(id, PlatformUtil.GetAdvertisingIdentifier());
    }

    /// <summary>
    /// The script in the language outweighs the country: zh_Hant_HK gives zh-tw, but plain zh with
    /// HK gives zh-cn. Letter case is ignored in both parts, and the older code "in" becomes "id".
    /// </summary>
    [Theory]
    [InlineData("zh", "TW", "zh-tw", false, false)]
    [InlineData("zh", "HK", "zh-cn", false, false)]
    [InlineData("zh_Hant_HK", "cn", "zh-tw", true, false)]
    [InlineData("in", "ID", "id", false, false)]
    [InlineData("EN", "de", "en", false, true)]
    [InlineData("fr", "ZR", "fr", false, true)]
    [InlineData("en", "", "en", false, false)]
    public void The_locale_is_normalised(string language, string country, string code, bool china, bool consentLaw)
    {
        (Device.Language, Device.Country) = (language, country);

        Assert.Equal(code, PlatformUtil.GetLanguageCode());
        Assert.Equal((china, consentLaw), (PlatformUtil.IsChina(), PlatformUtil.IsGDPRCountry()));
    }

    [Fact]
    public void The_locale_is_kept_until_it_is_rechecked()
    {
        Assert.Equal("US", PlatformUtil.GetCountryCode());
        Device.Country = "kr";

        Assert.Equal("US", PlatformUtil.GetCountryCode());
        Assert.Equal("KR", PlatformUtil.GetCountryCode(recheck: true));
    }

    [Fact]
    public void Only_absolute_web_addresses_open()
    {
        // Refused are missing values, paths, other schemes, something shaped like a command-line
        // option, and a host without a scheme.
        string?[] refused = [null, "", "/bin/sh", "file:///etc/passwd", "javascript:alert(1)", "--help", "example.com"];

        Array.ForEach([.. refused, "HTTP://example.com/a", "https://example.com/b"], PlatformUtil.OpenUrl);

        Assert.Equal([new Uri("http://example.com/a"), new Uri("https://example.com/b")], Device.Opened);
    }

    [Fact]
    public void A_store_page_opens_with_its_id_escaped_and_only_when_there_is_a_store()
    {
        PlatformUtil.OpenMarket("https://example.com");
        PlatformUtil.OpenMarketForReview();
        Assert.Empty(Device.Opened);

        // Replaces the current settings, which until now had no store address, so that the calls
        // above opened nothing.
        FrameworkSettings.Current = TestSettings.Framework with { StoreAddress = "store://details?id=" };
        // Unescaped, the ampersand would begin a second query parameter. An empty id, as in the
        // next call, stands for the application's own.
        PlatformUtil.OpenMarket("a b&c=$(d)");
        PlatformUtil.OpenMarketForReview("");

        Assert.Equal(
            ["store://details/?id=a%20b%26c%3D%24%28d%29", "store://details/?id=com.example.test"],
            Device.Opened.Select(address => address.AbsoluteUri));
    }

    /// <summary>
    /// Each frame becomes file, line, type and method. Without a usable file the type takes its
    /// place and the line is 0. Reading stops at the first line that is not a frame, so a trace
    /// that begins with one gives an empty text. The constructor case shows that the method name
    /// keeps its own leading dot: A.B..ctor splits into A.B and .ctor.
    /// </summary>
    [Theory]
    [InlineData("Board.Merge (a, b) (at game/Board.src:57)\nno frame", "<Board.src, L57> Board:: Merge\n")]
    [InlineData("A.B.Run (x)\nC.Go ()", "<A.B, L0> A.B:: Run\n<C, L0> C:: Go\n")]
    [InlineData("A.Run () in /<filename unknown>:12", "<A, L0> A:: Run\n")]
    [InlineData("no frame\nA.Run ()", "")]
    [InlineData(
        "   at A.List`1.Get(Int32 i)\n   at A.B..ctor() in C:\\my (old) game\\B.cs:line 7\n--- End of trace ---",
        "<A.List`1, L0> A.List`1:: Get\n<B.cs, L7> A.B:: .ctor\n")]
    public void A_stack_trace_is_rewritten_one_frame_to_a_line(string trace, string expected) =>
        Assert.Equal(expected, PlatformUtil.ParseStackTraceToString(trace.ReplaceLineEndings()));

    [Fact]
    public void The_runtimes_own_traces_keep_file_and_line()
    {
        // A real exception is used because the layout of the runtime's traces is not under this
        // code's control. The pattern demands a line of 1 or more, since 0 would mean that the
        // place was lost.
        var trace = Record.Exception(() => ConvertUtil.Base64ToString("!")).StackTrace;

        Assert.Matches(
            @"<PlatformUtilTests\.cs, L[1-9]\d*> \S+:: \S*The_runtimes_own",
            PlatformUtil.ParseStackTraceToString(trace));
    }
}
