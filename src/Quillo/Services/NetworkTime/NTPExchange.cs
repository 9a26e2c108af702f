using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Quillo.Services;

/// <summary>
/// One question to a time server, asked on a thread of its own. The outcome stays in this object, so one that has been
/// abandoned can disturb nothing.
/// </summary>
internal sealed class NTPExchange : IDisposable
{
    private const int PacketLength = 48;
    private const byte Version3Client = 0x1B;
    private const int TransmitTimeOffset = 40;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly CancellationTokenSource stop = new();
    private readonly byte[] ntpData = new byte[PacketLength];
    private readonly Thread requestThread;
    private volatile bool isReceived;

    public NTPExchange(string host, int port, int timeoutSeconds)
    {
        requestThread = new Thread(() => Ask(host, port, timeoutSeconds)) { IsBackground = true };
        requestThread.Start();
    }

    [Unreached]
    public bool IsOver => !requestThread.IsAlive;

    /// <summary>The server's time in UTC; null when it gave no answer, a short one or an empty one.</summary>
    public DateTime? Time => isReceived && ReadTransmitTime() is var time && time.Year > Epoch.Year ? time : null;

    public void Dispose() => stop.Cancel();

    private void Ask(string host, int port, int timeoutSeconds)
    {
        try
        {
            if (Dns.GetHostAddresses(host).FirstOrDefault(IsIPv4) is not { } address)
                return;

            using var sock = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            using var closeOnStop = stop.Token.Register(sock.Dispose);
            sock.ReceiveTimeout = timeoutSeconds * 1000;
            sock.Connect(address, port);
            ntpData[0] = Version3Client;
            sock.Send(ntpData);
            isReceived = sock.Receive(ntpData) == PacketLength;
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException or ArgumentException)
        {
            // Whatever the cause, it counts as a server that did not answer.
        }

        static bool IsIPv4(IPAddress address) => address.AddressFamily == AddressFamily.InterNetwork;
    }

    private DateTime ReadTransmitTime()
    {
        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(ntpData.AsSpan(TransmitTimeOffset));
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(ntpData.AsSpan(TransmitTimeOffset + sizeof(uint)));
        return Epoch + TimeSpan.FromMilliseconds((long)(seconds * 1000 + (fraction * 1000 >> 32)));
    }
}
