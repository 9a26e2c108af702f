namespace Quillo.Engine.Tests.Http;

public sealed class TransferTests : IDisposable
{
    private const int TimeLimit = 20;

    private readonly TestApp app = new();
    private readonly LoopbackServer server = new();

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
        var address = server.Serve("/old", Reply.Redirect(other.Serve("/new", Reply.Text("\uFEFFhere")), status));

        var result = Run(new TransferOrder(address, TimeLimit)
        {
            Form = new WebForm().Add("a b", "ü&=+"),
            Headers = new Dictionary<string, string> { ["Authorization"] = "secret" },
        });

        Assert.Equal("here", result.ReadText());
        Assert.Equal("ü&=+", server.Requests[0]["a b"].Text);
        Assert.Equal("secret", server.Requests[0].Headers["Authorization"]);
        Assert.Equal(method, other.Requests[0].Method);
        Assert.False(other.Requests[0].Headers.ContainsKey("Authorization"));
    }

    [Theory]
    [InlineData("key=abc/123", true)]
    [InlineData("abc\r\nX-Smuggled: 1", false)]
    public void A_header_goes_out_as_it_is_given_unless_it_holds_a_line_break(string value, bool isSent)
    {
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
        var ftp = server.Serve("/target", Reply.Text("reached")).Replace("http:", "ftp:");

        foreach (var address in new[] { new Uri(file).AbsoluteUri, ftp })
        {
            Assert.Contains("Only http", Get(address).Error);
            Assert.Contains("Only http", Get(server.Serve("/go", Reply.Redirect(address))).Error);
        }

        Assert.NotNull(Get(file).Error);
        Assert.Contains("Too many", Get(server.Serve("/loop", Reply.Redirect("/loop"))).Error);
    }

    [Fact]
    public void A_body_that_is_too_long_or_cut_short_fails()
    {
        Reply[] replies =
            [Reply.Endless, Reply.Bytes([1], declaredLength: 1L << 40), Reply.Bytes([1], declaredLength: 2)];

        Assert.All(replies, reply => Assert.NotNull(Get(server.Serve("/body", reply)).Error));
        app.AwaitBackground(() => server.OpenConnections == 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_that_never_starts_or_never_finishes_is_hung_up_on_at_the_time_limit(bool starts)
    {
        var transfer = new Transfer(new(server.Serve("/", starts ? Reply.Stalled : Reply.Silence), TimeLimit));
        app.AwaitBackground(() => server.Requests.Count == 1);
        Assert.True(transfer.KeepWaiting());

        app.Step(frameTime: TimeLimit);

        Assert.False(transfer.KeepWaiting());
        Assert.NotNull(transfer.Result.Error);
        app.AwaitBackground(() => server.OpenConnections == 0);
    }

    private TransferResult Get(string address) => Run(new TransferOrder(address, TimeLimit));

    private TransferResult Run(TransferOrder order)
    {
        using var transfer = new Transfer(order);
        app.AwaitBackground(() => !transfer.KeepWaiting());
        return transfer.Result;
    }
}
