using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillo.Testing;

/// <summary>What a <see cref="LoopbackServer"/> does with a request, well-behaved or not.</summary>
public sealed class Reply(Action<Stream> send)
{
    /// <summary>Hangs up as soon as it has read the request, with no answer.</summary>
    public static Reply Unanswered { get; } = new(_ => { });

    /// <summary>Keeps the connection open and never says a word.</summary>
    public static Reply Silence { get; } = new(WaitForHangUp);

    /// <summary>Begins a body, and neither goes on with it nor ends it.</summary>
    public static Reply Stalled { get; } = new(stream =>
    {
        WriteHead(stream, 200);
        stream.WriteByte(0);
        WaitForHangUp(stream);
    });

    /// <summary>Sends a body of no declared length for as long as the client takes it.</summary>
    public static Reply Endless { get; } = new(stream =>
    {
        WriteHead(stream, 200);
        for (var chunk = new byte[1 << 16]; ;)
            stream.Write(chunk);
    });

    /// <param name="declaredLength">A length to claim in place of the true one.</param>
    public static Reply Bytes(byte[] body, int status = 200, long? declaredLength = null) => new(stream =>
    {
        WriteHead(stream, status, $"Content-Length: {declaredLength ?? body.Length}\r\n");
        stream.Write(body);
    });

    /// <summary>
    /// A body in HTTP/1.0 that says nothing of the connection, as a small server answers before it hangs up.
    /// </summary>
    public static Reply Plain(byte[] body) => new(stream => stream.Write(
        [.. Encoding.ASCII.GetBytes($"HTTP/1.0 200 OK\r\nContent-Length: {body.Length}\r\n\r\n"), .. body]));

    /// <summary>A body of no declared length, which the closing of the connection ends.</summary>
    public static Reply Unsized(byte[] body) => new(stream =>
    {
        WriteHead(stream, 200);
        stream.Write(body);
    });

    /// <summary>A body in chunks, whose framing is given as it is to be sent.</summary>
    public static Reply Chunked(string framing) => new(stream =>
    {
        WriteHead(stream, 200, "Transfer-Encoding: chunked\r\n");
        stream.Write(Encoding.ASCII.GetBytes(framing));
    });

    public static Reply Text(string body, int status = 200) => Bytes(Encoding.UTF8.GetBytes(body), status);

    public static Reply Status(int status) => Bytes([], status);

    public static Reply Redirect(string location, int status = 302) =>
        new(stream => WriteHead(stream, status, $"Location: {location}\r\nContent-Length: 0\r\n"));

    /// <summary>A redirect after which the server waits for the next request on the same connection.</summary>
    public static Reply RedirectKeepingConnection(string location) => new(stream => stream.Write(
        Encoding.ASCII.GetBytes($"HTTP/1.1 302 Found\r\nLocation: {location}\r\nContent-Length: 0\r\n\r\n")))
    {
        KeepsConnection = true,
    };

    /// <summary>Whether the server reads another request on the connection after this reply.</summary>
    public bool KeepsConnection { get; private init; }

    /// <summary>Resets the connection, with no answer, before this reply is sent to the later ones.</summary>
    public Reply AfterResets(int count) => After(count, stream =>
    {
        // A close that does not linger sends a reset in place of an orderly end.
        var socket = ((NetworkStream)stream).Socket;
        socket.LingerState = new LingerOption(true, 0);
        socket.Close();
    });

    /// <summary>Hangs up with no answer before this reply is sent to the later ones.</summary>
    public Reply AfterUnanswered(int count) => After(count, Unanswered.Send);

    /// <summary>The same reply, held back until the test opens the gate.</summary>
    public Reply After(ManualResetEventSlim gate) => new(stream =>
    {
        gate.Wait();
        send(stream);
    });

    internal void Send(Stream stream) => send(stream);

    private Reply After(int count, Action<Stream> before)
    {
        var times = 0;
        return new(stream => (Interlocked.Increment(ref times) > count ? send : before)(stream));
    }

    private static void WaitForHangUp(Stream stream) => stream.CopyTo(Stream.Null);

    private static void WriteHead(Stream stream, int status, string headers = "") => stream.Write(
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} {(HttpStatusCode)status}\r\n{headers}Connection: close\r\n\r\n"));
}
