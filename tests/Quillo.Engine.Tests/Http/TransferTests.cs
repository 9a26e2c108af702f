/*
 * Runs transfers against loopback servers and checks what is sent, what arrives and how a failure
 * is worded. Serve ties a reply to a path and returns its address; Get or Run makes a Transfer
 * from that and waits in AwaitBackground until KeepWaiting turns false, after which Result can be
 * read. Tests of the time limit step the app's clock instead of waiting it out. The server lists
 * requests in order of arrival, which is how resends and redirects are counted.
 */
using System.Diagnostics;

namespace Quillo.Engine.Tests.Http;

public sealed class TransferTests : IDisposable
{
    /// <summary>
    /// The same number serves as a transfer's limit and as the frame time of one Step, so a single
    /// step uses up the whole limit with no real wait.
    /// </summary>
    private const int TimeLimit = 20;

    /// <summary>Before a GET was sent again, about one in twenty-five of these transfers failed.</summary>
    private const int Rounds = 20;

    private readonly TestApp app = new();
    private readonly LoopbackServer server = new();

    /// <summary>
    /// One test disposes the server itself, so this second call on it must do no harm.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Theory]
    [InlineData(302, "GET")]
    [InlineData(307, "POST")]
    public void A_redirect_is_followed_without_taking_the_headers_to_another_server(int status, string method)
    {
        using var other = new LoopbackServer();
        // The inner Serve runs first, because the redirect needs its address as the target.
        var address = server.Serve("/old", Reply.Redirect(other.Serve("/new", Reply.Text("\uFEFFhere")), status));

        var result = Run(new TransferOrder(address, TimeLimit)
        {
            Form = new WebForm().Add("a b", "ü&=+"),
            Headers = new Dictionary<string, string> { ["Authorization"] = "secret" },
        });

        Assert.Equal("here", result.ReadText());
        // The name and value hold a space and the characters that separate form fields, so equal
        // text here shows that they were escaped on the way out and read back.
        Assert.Equal("ü&=+", server.Requests[0]["a b"].Text);
        Assert.Equal("secret", server.Requests[0].Headers["Authorization"]);
        // After a 302 the form's POST goes on as a GET, while a 307 keeps the method.
        Assert.Equal(method, other.Requests[0].Method);
        Assert.False(other.Requests[0].Headers.ContainsKey("Authorization"));
    }

    [Theory]
    [InlineData("key=abc/123", true)]
    [InlineData("abc\r\nX-Smuggled: 1", false)]
    public void A_header_goes_out_as_it_is_given_unless_it_holds_a_line_break(string value, bool isSent)
    {
        // The result is dropped, since what reached the server is what counts. A line break would
        // end the header and begin another, so with one in the value no request may go out at all.
        Run(new TransferOrder(server.Serve("/api", Reply.Text("ok")), TimeLimit)
        {
            Headers = new Dictionary<string, string> { ["Authorization"] = value },
        });

        Assert.Equal(isSent ? [value] : [], server.Requests.Select(sent => sent.Headers["Authorization"]));
    }

    [Fact]
    public void Nothing_but_http_is_reached_directly_or_by_redirect()
    {
        var file = Path.Combine(app.Host.DataFolder, "private.txt");
        File.WriteAllText(file, "private");
        // The ftp address names a port that really listens, so a refusal has to come from the
        // scheme and not from a failed connection.
        var ftp = server.Serve("/target", Reply.Text("reached")).Replace("http:", "ftp:");

        foreach (var address in new[] { new Uri(file).AbsoluteUri, ftp })
        {
            Assert.Contains("Only http", Get(address).Error);
            Assert.Contains("Only http", Get(server.Serve("/go", Reply.Redirect(address))).Error);
        }

        // A bare path, with no file scheme in front, only has to fail; its wording is left open.
        Assert.NotNull(Get(file).Error);
        // The path redirects to itself, so only a limit on redirects can end this transfer.
        Assert.Contains("Too many", Get(server.Serve("/loop", Reply.Redirect("/loop"))).Error);
    }

    [Fact]
    public void A_body_that_is_too_long_or_cut_short_fails()
    {
        // In turn: a body without end, one that declares 1,099,511,627,776 bytes, and one that
        // sends 1 of its 2 declared bytes. The L matters, as an int shifted by 40 is shifted by 8
        // and would give 256.
        Reply[] replies =
            [Reply.Endless, Reply.Bytes([1], declaredLength: 1L << 40), Reply.Bytes([1], declaredLength: 2)];

        Assert.All(replies, reply => Assert.NotNull(Get(server.Serve("/body", reply)).Error));
        // An error alone is not enough: the connection must be closed too, or the endless body
        // would go on arriving.
        app.AwaitBackground(() => server.OpenConnections == 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_that_never_starts_or_never_finishes_is_hung_up_on_at_the_time_limit(bool starts)
    {
        var transfer = new Transfer(new(server.Serve("/", starts ? Reply.Stalled : Reply.Silence), TimeLimit));
        // The request must be in before the clock moves, or the step could end the transfer before
        // the server had any part in it.
        app.AwaitBackground(() => server.Requests.Count == 1);
        Assert.True(transfer.KeepWaiting());

        app.Step(frameTime: TimeLimit);

        Assert.False(transfer.KeepWaiting());
        Assert.NotNull(transfer.Result.Error);
        app.AwaitBackground(() => server.OpenConnections == 0);
    }

    [Fact]
    public void A_get_is_sent_again_after_its_connection_is_reset_a_few_times_and_a_post_never()
    {
        var form = new WebForm().Add("a", "b");
        // Two resets leave the third send to be answered, while resets without end use up all
        // three.
        var answered = Get(server.Serve("/answered", Reply.Text("here").AfterResets(2)));
        var abandoned = Get(server.Serve("/abandoned", Reply.Text("here").AfterResets(int.MaxValue)));
        // One reset is enough to fail the POST. It is not idempotent, so a second send could take
        // effect twice.
        var posted = Run(new TransferOrder(server.Serve("/posted", Reply.Text("here").AfterResets(1)), TimeLimit)
        {
            Form = form,
        });

        Assert.Equal(("here", null), (answered.ReadText(), answered.Error));
        Assert.All([abandoned, posted], failed => Assert.NotNull(failed.Error));
        Assert.Equal(
            ["/answered", "/answered", "/answered", "/abandoned", "/abandoned", "/abandoned", "/posted"],
            server.Requests.Select(request => request.Path));
    }

    [Fact]
    public void A_get_goes_unanswered_three_times_in_all_through_its_redirects_and_a_connection_kept_open()
    {
        // Unanswered sends are counted across the redirects and not per address: one at /middle
        // and two at /end make three, where the transfer gives up. The answered sends to /start
        // and /middle bring the total to the 5 in the message. A send over the connection kept
        // open from /start counts like any other.
        server.Serve("/middle", Reply.Redirect("/end").AfterUnanswered(1));
        server.Serve("/end", Reply.Unanswered);

        var result = Get(server.Serve("/start", Reply.RedirectKeepingConnection("/middle")));

        Assert.Equal(
            ["/start", "/middle", "/middle", "/end", "/end"], server.Requests.Select(request => request.Path));
        Assert.Equal("The server closed the connection without an answer, after 5 sends", result.Error);
    }

    [Theory]
    [InlineData("a reset", false, "The server reset the connection before it answered, after 3 sends")]
    [InlineData("a short body", false, "The body ended after 1 of its 2 bytes")]
    [InlineData("a bad chunk size", false, "The body's chunks are badly framed after 0 bytes: ")]
    [InlineData("a chunk size of 20 digits", false, "The body's chunks are badly framed after 0 bytes: ")]
    [InlineData("a last chunk that never comes", false, "The connection closed after 2 bytes of the body, before")]
    [InlineData("a redirect to nowhere", false, "The address names 0.0.0.0:8080, which no server can be reached at")]
    [InlineData("a relative address", false, "The address is not a whole web address: it names no scheme")]
    [InlineData("an address with no scheme", false, "The address names no scheme: it must begin with http://")]
    [InlineData("endless zeros", false, "The body is too long: it is more than the 33554432 allowed")]
    [InlineData("endless zeros", true, "The body is no PNG or JPEG picture")]
    [InlineData("a web page", true, "The body is a web page, not a PNG or JPEG picture")]
    [InlineData("an empty body", true, "The body is empty")]
    public void A_failure_says_what_it_was(string fault, bool isPicture, string reason)
    {
        // The last arm serves the empty body. It also answers for the two malformed addresses,
        // whose reply does not matter because the address is replaced below.
        var address = server.Serve("/", fault switch
        {
            "a reset" => Reply.Status(200).AfterResets(int.MaxValue),
            "a short body" => Reply.Bytes([1], declaredLength: 2),
            "a bad chunk size" => Reply.Chunked("zz\r\nab\r\n0\r\n\r\n"),
            "a chunk size of 20 digits" => Reply.Chunked("99999999999999999999\r\nab"),
            "a last chunk that never comes" => Reply.Chunked("2\r\nab\r\n"),
            "a redirect to nowhere" => Reply.Redirect("http://0.0.0.0:8080/p.png"),
            "endless zeros" => Reply.Endless,
            "a web page" => Reply.Text("  <html>"),
            _ => Reply.Status(200),
        });
        // Taking the scheme away leaves an address that begins with two slashes, which must be
        // told apart from a relative one.
        address = fault switch
        {
            "a relative address" => "pictures/1.png",
            "an address with no scheme" => address.Replace("http:", ""),
            _ => address,
        };

        var result = Run(new TransferOrder(address, TimeLimit) { IsPicture = isPicture });

        // Only the beginning is compared, since some reasons go on with details. The endless zeros
        // fail by length as a plain body, but by content when a picture is asked for.
        Assert.StartsWith(reason, result.Error);
        Assert.False(result.Error!.EndsWith('.'));
        // Of these faults only the reset is sent again, up to three sends in all. The rest reach
        // this server once, or not at all when the address is unusable.
        Assert.True(server.Requests.Count <= (fault == "a reset" ? 3 : 1));
        app.AwaitBackground(() => server.OpenConnections == 0);
    }

    [Fact]
    public void Large_bodies_arrive_whole_however_many_come_at_once_and_whether_or_not_their_length_is_given()
    {
        // 6 × 1,048,576 = 6,291,456 bytes, from a fixed seed so that each run sends the same ones.
        // A lost, repeated or swapped block would show in the comparison, as it would not with
        // zeros.
        var body = new byte[6 << 20];
        new Random(6).NextBytes(body);
        // Even numbers declare their length and odd ones do not, so both kinds are under way
        // together.
        string[] addresses = [.. Enumerable.Range(0, 6).Select(n =>
            server.Serve($"/{n}", n % 2 == 0 ? Reply.Bytes(body) : Reply.Unsized(body)))];

        for (var round = 0; round < 2; round++)
        {
            var transfers = Array.ConvertAll(addresses, address => new Transfer(new TransferOrder(address, TimeLimit)));
            // Count asks each transfer on each pass, where Any would stop at the first one still
            // waiting.
            app.AwaitBackground(() => transfers.Count(transfer => transfer.KeepWaiting()) == 0);

            Assert.All(transfers, transfer => Assert.Equal(body, transfer.Result.Body));
            Array.ForEach(transfers, transfer => transfer.Dispose());
        }
    }

    [Theory]
    [InlineData("self-signed", "The server's certificate is refused: it is self-signed, or signed by no authority")]
    [InlineData("expired", "The server's certificate is refused: it is self-signed, or signed by no authority that " +
        "this system trusts, and it has expired, or is not yet valid, after 1 send")]
    [InlineData("plain", "The server does not answer as a secure server: ")]
    public void A_secure_server_that_is_not_trusted_is_refused_and_says_why(string kind, string reason)
    {
        var now = DateTimeOffset.UtcNow;
        // The expired certificate ran out yesterday and the other is valid for 30 more days, so
        // only the dates set them apart. The plain case has no secure server.
        using var secure = kind == "plain" ? null : new SecureServer(kind == "expired"
            ? SecureServer.SelfSigned(now.AddDays(-30), now.AddDays(-1))
            : SecureServer.SelfSigned(now.AddDays(-1), now.AddDays(30)));

        // Without a secure server, the https address leads to the ordinary one, which answers the
        // handshake with something other than TLS.
        var result = Get(secure?.Address ?? server.Serve("/", Reply.Text("plain")).Replace("http:", "https:"));

        Assert.StartsWith(reason, result.Error);
        // Both self-signed cases begin with the same words, so this is what shows that a valid
        // date is not reported as expired.
        Assert.Equal(kind == "expired", result.Error!.Contains("expired"));
    }

    [Fact]
    public void A_secure_handshake_that_stalls_is_hung_up_on_at_the_time_limit()
    {
        using var stalling = new SecureServer(certificate: null);
        var transfer = new Transfer(new TransferOrder(stalling.Address, TimeLimit));
        // Wait for the connection first, so that the time limit falls within the handshake and not
        // before it.
        app.AwaitBackground(() => stalling.OpenConnections == 1);

        app.Step(frameTime: TimeLimit);
        // Measures real time from the step onward: the connection must close within a second, not
        // whenever the stalled handshake might end.
        var hungUp = Stopwatch.StartNew();

        Assert.False(transfer.KeepWaiting());
        app.AwaitBackground(() => stalling.OpenConnections == 0);
        Assert.InRange(hungUp.Elapsed.TotalSeconds, 0, 1);
    }

    [Fact]
    public void A_get_to_a_server_that_has_not_yet_begun_to_listen_is_sent_again()
    {
        // The port is read and then freed, so that the transfer begins while nothing listens there
        // and the late server can take the same port.
        var port = new Uri(server.Address).Port;
        server.Dispose();
        using var transfer = new Transfer(new TransferOrder($"http://127.0.0.1:{port}/late", TimeLimit));

        // Leaves time for a first attempt to be refused; without the pause the late server might
        // be up before anything was sent.
        Thread.Sleep(50);
        using var late = new LoopbackServer(port: port);
        late.Serve("/late", Reply.Text("here"));
        app.AwaitBackground(() => !transfer.KeepWaiting());

        Assert.Equal(("here", null), (transfer.Result.ReadText(), transfer.Result.Error));
    }

    [Fact]
    public void Twelve_pictures_at_once_all_arrive_from_a_server_with_a_short_listen_queue()
    {
        // Twelve connections at once can overflow a queue of 5, and those that the system turns
        // away must be tried again without the caller seeing it.
        using var small = new LoopbackServer(listenQueue: 5);
        var picture = new byte[200_000];
        new Random(5).NextBytes(picture);
        string[] addresses = [.. Enumerable.Range(1, 12).Select(n => small.Serve($"/{n}.png", Reply.Plain(picture)))];

        var failures = new List<string>();
        for (var round = 0; round < Rounds; round++)
        {
            var transfers = Array.ConvertAll(addresses, address => new Transfer(new TransferOrder(address, TimeLimit)));
            app.AwaitBackground(() => transfers.Count(transfer => transfer.KeepWaiting()) == 0);
            // OfType drops the nulls of transfers that succeeded, so a failed check lists the
            // messages themselves. The rounds make 20 × 12 = 240 transfers.
            failures.AddRange(transfers.Select(transfer => transfer.Result.Error).OfType<string>());
            Array.ForEach(transfers, transfer => transfer.Dispose());
        }

        Assert.Equal([], failures);
    }

    private TransferResult Get(string address) => Run(new TransferOrder(address, TimeLimit));

    /// <summary>
    /// Returns a failure as a result with its Error set. The result is read before the using
    /// disposes the transfer.
    /// </summary>
    private TransferResult Run(TransferOrder order)
    {
        using var transfer = new Transfer(order);
        app.AwaitBackground(() => !transfer.KeepWaiting());
        return transfer.Result;
    }
}
