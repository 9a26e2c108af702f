namespace Quillo.Tests.Services;

public sealed class RequestUtilTests : NetworkTest
{
    [Fact]
    public void A_cache_file_is_named_by_the_digest_of_its_address()
    {
        Assert.Equal("dir/900150983cd24fb0d6963f7d28e17f72", RequestUtil.GetCacheFilepath("abc", "dir"));
        Assert.Equal("dir/900150983cd24fb0d6963f7d28e17f72", RequestUtil.GetCacheFilepath("abc", "dir/"));
    }

    [Fact]
    public void A_cached_text_outlasts_a_change_on_the_server()
    {
        var url = Server.Serve("/text", Reply.Text("  first\n"));
        Assert.Equal("first", Answer<string?>(done => RequestUtil.Text(url, done)));

        Server.Serve("/text", Reply.Text("second"));

        Assert.Equal("first", Answer<string?>(done => RequestUtil.Text(url, done)));
        Assert.Equal("second", Answer<string?>(done => RequestUtil.TextWithoutCache(url, done)));
        var unwritable = Path.Combine(Program.Host.DataFolder, "missing", "file");
        Assert.Equal("second", Answer<string?>(done => RequestUtil.Text(url, unwritable, done)));
    }

    [Theory]
    [InlineData(HostileFile.Huge, true)]
    [InlineData(HostileFile.LinkToZeros, true)]
    [InlineData(HostileFile.Pipe, true)]
    [InlineData(HostileFile.Folder, false)]
    public void A_cache_that_is_no_regular_file_within_a_downloads_bound_is_refused_and_asked_for_again(
        HostileFile kind, bool isReplaced)
    {
        var url = Server.Serve("/text", Reply.Text("fresh"));
        var cache = RequestUtil.GetCacheFilepath(url);
        kind.Make(cache);

        Assert.Equal("fresh", Answer<string?>(done => RequestUtil.Text(url, done)));

        var line = Assert.Single(Program.Logged, entry => entry.Message.Contains("refused")).ToString();
        var name = Path.GetFileName(cache);
        Assert.StartsWith($"[Warning] The cached file {name} was refused and is asked for again: it ", line);
        Assert.Single(Server.Requests);
        Assert.Equal(isReplaced, File.Exists(cache) && File.ReadAllText(cache) == "fresh");
    }

    [Fact]
    public void A_local_file_given_as_the_address_is_refused_but_kept()
    {
        var file = Path.Combine(Program.Host.DataFolder, "feed.json");
        HostileFile.Huge.Make(file);

        Assert.Null(Answer<string?>(done => RequestUtil.Text(file, done)));

        Assert.True(File.Exists(file));
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void The_operations_for_outside_addresses_read_no_local_file_and_bytes_report_their_failure()
    {
        var analytics = new RecordingAnalytics();
        analytics.Install();
        AnalyticControl.Init(new Dictionary<string, string> { ["API_KEY"] = "key" });
        var file = StreamingAssetUtil.WriteText("private.txt", "private");

        Assert.Null(Answer<string?>(done => RequestUtil.TextWithoutCache(file, done)));
        var (bytes, why) =
            Answer<(byte[]?, string?)>(done => RequestUtil.Byte(file, (bytes, why) => done((bytes, why))));
        Assert.Null(bytes);
        Assert.Contains("Only http", why);
        Assert.Contains(analytics.Lines, line => line.Contains("RequestUtil.Byte: internal onFailure"));
    }

    [Theory]
    [InlineData("p.png", "The address is not a whole web address: it names no scheme and no server")]
    [InlineData("//host/p.png", "The address names no scheme: it must begin with http:// or https://")]
    [InlineData("http://user:secret@SERVER/missing.png", "HTTP/1.1 404 NotFound")]
    public void A_failed_download_says_why_and_writes_down_no_password(string address, string reason)
    {
        var analytics = new RecordingAnalytics();
        analytics.Install();
        AnalyticControl.Init(new Dictionary<string, string> { ["API_KEY"] = "key" });
        address = address.Replace("SERVER", Server.Address["http://".Length..]);

        var why = Answer<string?>(done => RequestUtil.Byte(address, (_, why) => done(why)));

        Assert.Equal(reason, why);
        string[] written = [.. analytics.Lines, .. Program.Logged.Select(entry => entry.Message)];
        Assert.Contains(written, line => line.Contains($"url = {address.Replace("user:secret@", "")} "));
        Assert.DoesNotContain(written, line => line.Contains("secret"));
    }

    [Fact]
    public void An_image_is_shown_and_cached_but_an_error_page_is_neither()
    {
        var widget = new SceneObject().Add<PictureWidget>();
        var url = Server.Serve("/image", Reply.Text("<html>"));
        Assert.False(Answer<bool>(done => RequestUtil.Texture(url, widget, done)));
        Assert.False(RequestUtil.IsCached(url));

        Server.Serve("/image", Reply.Bytes(new Texture(3, 2).EncodePng()));
        Assert.True(Answer<bool>(done => RequestUtil.Texture(url, widget, done)));
        widget.Picture = null;
        Assert.True(Answer<bool>(done => RequestUtil.Texture(url, widget, done)));

        Assert.Equal(new Vector2(3, 2), widget.Picture!.Size);
        Assert.Equal(2, Server.Requests.Count);
    }

    [Fact]
    public void Awaited_bytes_may_be_empty_fail_on_an_error_status_and_end_with_their_object()
    {
        var owner = new SceneObject();
        var empty = RequestUtil.ByteAsync(Server.Serve("/empty", Reply.Bytes([])));
        var missing = RequestUtil.ByteAsync(Server.Address + "/missing");
        var abandoned = RequestUtil.ByteAsync(Server.Serve("/slow", Reply.Silence), owner.Lifetime);
        Program.AwaitBackground(() => empty.IsCompleted && missing.IsCompleted && Server.Requests.Count == 3);

        owner.Destroy();
        Program.AwaitBackground(() => Server.OpenConnections == 0);

        Assert.True(empty is { IsCompletedSuccessfully: true, Result: [] });
        Assert.IsType<HttpRequestException>(missing.Exception?.InnerException);
        Assert.True(abandoned.IsCanceled);
    }
}
