using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Quillo.Tests.Services;

public sealed class NTPServiceTests : IDisposable
{
    private const string ScoreKey = "_NTP_SERVER_SCORE";
    /// <summary>
    /// An IPv6 address, so this host loses its points without a question ever reaching the test's
    /// IPv4 socket.
    /// </summary>
    private const string WithoutIPv4 = "::1";

    private static readonly DateTime ServerTime = new(2030, 6, 1, 12, 0, 0, 500, DateTimeKind.Utc);
    private static readonly TimeSpan WestOfGreenwich = TimeSpan.FromHours(-5);

    /// <summary>
    /// Port 0 lets the system pick a free port, which Start then hands to the service.
    /// </summary>
    private readonly UdpClient server = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly TestApp app = new(prepare: host =>
        host.Device.TimeZone = TimeZoneInfo.CreateCustomTimeZone("West", WestOfGreenwich, null, null));

    private static NTPService Service => NTPService.instance;

    public void Dispose()
    {
        app.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Failing_servers_lose_points_and_the_next_is_asked_until_one_tells_the_time()
    {
        Start($"|elsewhere:5|localhost:150|{WithoutIPv4}:150|broken", "127.0.0.1", WithoutIPv4, "localhost");
        var answers = new List<DateTime>();

        Service.Fetch(answers.Add);
        AwaitScores($"|elsewhere:5|localhost:150|{WithoutIPv4}:143|127.0.0.1:100");
        AnswerNext(new byte[48]);
        AwaitScores($"|elsewhere:5|localhost:143|{WithoutIPv4}:143|127.0.0.1:100");
        // One byte short of a full packet, so it counts as a failure: 100 - 7 = 93.
        AnswerNext(TimePacket()[..47]);
        AwaitScores($"|elsewhere:5|localhost:143|{WithoutIPv4}:143|127.0.0.1:93");
        Assert.False(Service.isFetched);

        // All three hosts have failed once. After this wait a new round begins with the IPv6 host,
        // 143 - 7 = 136, and then localhost succeeds, 143 + 11 = 154.
        app.Step(frameTime: Service.timeout);
        AwaitScores($"|elsewhere:5|localhost:143|{WithoutIPv4}:136|127.0.0.1:93");
        AnswerNext(TimePacket());
        AwaitScores($"|elsewhere:5|localhost:154|{WithoutIPv4}:136|127.0.0.1:93");

        // The device clock jumps nine days, yet the answer must be the server's time plus the 60
        // seconds of the frame, in the device's time zone.
        app.Host.Clock.UtcNow += TimeSpan.FromDays(9);
        app.Step(frameTime: 60);
        Assert.Equal(ServerTime.AddSeconds(60) + WestOfGreenwich, Assert.Single(answers), TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void A_silent_server_times_out_and_scores_keep_within_their_bounds()
    {
        // Losing 7 from -9995 would give -10002, so the score stops at the lower bound of -9999.
        Start("|127.0.0.1:-9995", "127.0.0.1");
        Service.timeout = 1;

        Service.Fetch(null);

        AwaitScores("|127.0.0.1:-9999");
    }

    [Fact]
    public void The_outcome_of_an_abandoned_request_counts_for_nothing()
    {
        Start("", "localhost", "127.0.0.1");
        Service.Fetch(_ => Assert.Fail("The first fetch was given up."));
        var (_, abandoned) = AwaitQuestion();

        Service.Fetch(null, forceFetch: true);
        var (_, current) = AwaitQuestion();
        // The late answer goes out first. It must not change localhost's 100, while the current
        // request earns 100 + 11 = 111.
        server.Send(TimePacket(), abandoned);
        server.Send(TimePacket(), current);

        AwaitScores("|localhost:100|127.0.0.1:111");
        // One more frame gives the abandoned callback the chance to run and fail the test.
        app.Step(frameTime: Service.timeout);
    }

    [Fact]
    public void With_no_server_configured_the_time_is_the_devices_own()
    {
        Start("");

        Service.Fetch(null);
        app.Run(10);

        Assert.Equal(Clock.LocalNow, Service.now);
    }

    /// <summary>
    /// Builds a 48-byte NTP reply with only the transmit time filled in: big-endian seconds since
    /// 1900 at byte 40, then the fraction at byte 44. There 0x80 is the top bit, half a second,
    /// matching the 500 milliseconds of ServerTime.
    /// </summary>
    private static byte[] TimePacket()
    {
        var packet = new byte[48];
        var sinceEpoch = ServerTime - new DateTime(1900, 1, 1);
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(40), (uint)sinceEpoch.TotalSeconds);
        packet[44] = 0x80;
        return packet;
    }

    /// <summary>
    /// Servers and scores must be in place before Init.
    /// </summary>
    private void Start(string storedScores, params string[] hosts)
    {
        var port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        ResourceLibrary.Register(nameof(NTPServers), new NTPServers { globalServers = hosts, Port = port });
        EncryptedPrefs.SetString(ScoreKey, storedScores);
        Service.timeout = 60;
        Service.Init();
    }

    private void AwaitScores(string scores) =>
        app.AwaitBackground(() => EncryptedPrefs.GetString(ScoreKey) == scores, scores);

    private (byte[] Packet, IPEndPoint Sender) AwaitQuestion()
    {
        // Polling keeps Receive from blocking the thread that has to step the frames.
        app.AwaitBackground(() => server.Available > 0);
        IPEndPoint? sender = null;
        return (server.Receive(ref sender), sender);
    }

    private void AnswerNext(byte[] answer)
    {
        // Steps over the wait after the last failure, so that the next question is sent.
        app.Step(frameTime: Service.timeout);
        var (question, sender) = AwaitQuestion();
        Assert.Equal([0x1B, .. new byte[47]], question);
        server.Send(answer, sender);
    }
}
