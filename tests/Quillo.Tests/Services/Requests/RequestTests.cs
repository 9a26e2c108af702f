using System.IO.Compression;
using static Quillo.Services.Request;
using HttpMethod = Quillo.Services.Request.HttpMethod;

namespace Quillo.Tests.Services;

public sealed class RequestTests : NetworkTest
{
    private static RequestManager Requests => RequestManager.instance;

    [Theory]
    [InlineData("""{"error":"","_tm":"soon","n":1}""", 200, null)]
    [InlineData("""{"error":"1"}""", 200, HttpError.Unauthorized)]
    [InlineData("""{"error":"0"}""", 200, HttpError.InternalServerError)]
    [InlineData("[1]", 200, HttpError.InternalServerError)]
    [InlineData("""{"a":"\ud800"}""", 200, HttpError.InternalServerError)]
    [InlineData("ok", 200, HttpError.InternalServerError)]
    [InlineData("", 200, HttpError.Unknown)]
    [InlineData("{}", 408, HttpError.RequestTimeout)]
    [InlineData("{}", 503, HttpError.InternalServerError)]
    public void A_reply_maps_to_one_outcome(string body, int status, HttpError? expected)
    {
        var url = Server.Serve("/api", Reply.Text(body, status));

        var outcome = Answer<HttpError?>(done => Requests.GetJson(url, _ => done(null), error => done(error)));

        Assert.Equal(expected, outcome);
        Assert.Empty(Requests.Owner.FindAllBelow<Request>());
    }

    [Theory]
    [InlineData("503 busy", HttpError.ServiceUnavailable)]
    [InlineData("2", HttpError.Maintenance)]
    [InlineData("404", HttpError.InternalServerError)]
    public void An_error_text_is_read_by_its_first_three_characters(string text, HttpError expected) =>
        Assert.Equal(expected, ReadError(text));

    [Theory]
    [InlineData("/data", 0, 1)]
    [InlineData("/data", 1, 1)]
    [InlineData("/data", 3, 3)]
    [InlineData("/font/data", 3, 1)]
    public void The_retry_limit_counts_attempts(string path, int limit, int attempts)
    {
        Answer<HttpError>(done => Requests.GetByte(HttpMethod.Get, Server.Address + path, null, limit, null, done));

        Assert.Equal(attempts, Server.Requests.Count);
    }

    [Fact]
    public void A_bad_address_or_an_offline_device_fails_without_a_transfer()
    {
        Assert.Equal(HttpError.Unknown, Answer<HttpError>(done => Requests.GetText("abc", null, done)));

        Program.Host.Device.IsOnline = false;
        var error = Answer<HttpError>(done => Requests.GetText(HttpMethod.Get, Server.Address, null, 3, null, done));

        Assert.Equal(HttpError.Offline, error);
        Assert.Equal(3, Program.TimesLogged("ProcError(id=2)"));
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void A_request_without_a_limit_tries_once_a_second_until_the_device_is_online()
    {
        string? text = null;
        var url = Server.Serve("/word", Reply.Text("  word\n"));
        Program.Host.Device.IsOnline = false;

        Requests.GetText(HttpMethod.Get, url, null, -1, reply => text = reply, null);
        Program.Run(4.5);
        Assert.Equal(5, Program.TimesLogged("ProcError"));

        Program.Host.Device.IsOnline = true;
        Program.Step(frameTime: 1);
        Program.AwaitBackground(() => text == "word");
    }

    [Fact]
    public void A_killed_request_hangs_up_and_calls_no_handler()
    {
        var url = Server.Serve("/pack", Reply.Silence);
        var request = Requests.GetResourcePack(url, 1, _ => Assert.Fail(), _ => Assert.Fail());
        Program.AwaitBackground(() => Server.Requests.Count == 1);

        request.Kill();

        Program.AwaitBackground(() => Server.OpenConnections == 0);
        Assert.Empty(Requests.Owner.FindAllBelow<Request>());
    }

    [Fact]
    public void Request_numbers_wrap_after_a_thousand()
    {
        for (var i = 0; i < 1001; i++)
            Requests.GetText("abc", null, null);
        Program.Step();

        Assert.Equal(0, getLastRequestID());
    }

    [Fact]
    public void A_forced_retry_after_a_time_out_says_so_in_its_form()
    {
        var url = Server.Serve("/api", Reply.Status(408));

        var error = Answer<HttpError>(done =>
            Requests.GetText(HttpMethod.Post, url, null, done, request => request.Retry(request.retryCount == 1)));

        Assert.Equal(HttpError.RequestTimeout, error);
        Assert.Equal(
            ["_now ZRI", "_now ZRI FZE FZERT FZEUT"],
            Server.Requests.Select(request => string.Join(' ', request.Fields.Select(field => field.Name))));
    }

    [Fact]
    public void A_secure_call_enciphers_its_form_and_deciphers_the_reply()
    {
        var url = Server.Serve("/api", Reply.Text(ConvertUtil.EncryptData("""{"n":7,"_tm":99}""")));
        RequestManager.useRecordRTT = true;

        var reply = Answer<Dictionary<string, object?>?>(done =>
            RequestUtil.Api(url, new WebForm().Add("a", "b"), secure: true, done));

        Assert.Equal(7, reply!.GetInt("n"));
        Assert.Equal(["_E", "_H", "_P"], Server.Requests[0].Fields.Select(field => field.Name));
        Assert.Equal("a=b&ZRI=1", ConvertUtil.DecryptData(Server.Requests[0]["_P"].Text));
        Assert.Matches(@"^\d+,99,\d+,http%3A%2F%2F", RequestManager.GetLatency());
    }

    [Fact]
    public void A_resource_pack_arrives_as_an_open_archive()
    {
        var packed = new MemoryStream();
        using (var archive = new ZipArchive(packed, ZipArchiveMode.Create))
            archive.CreateEntry("level.txt");
        var url = Server.Serve("/pack", Reply.Bytes(packed.ToArray()));

        using var pack = Answer<ZipArchive>(done => Requests.GetResourcePack(url, 1, done, null));

        Assert.Equal("level.txt", Assert.Single(pack.Entries).Name);
    }
}
