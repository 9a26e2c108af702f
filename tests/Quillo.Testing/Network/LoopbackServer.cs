using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Quillo.Testing;

/// <summary>A real HTTP server on a free loopback port. A path that has no reply gets a 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener;
    private readonly ConcurrentDictionary<string, Reply> routes = new();
    private readonly ConcurrentDictionary<TcpClient, bool> connections = new();
    private readonly ConcurrentQueue<ReceivedRequest> requests = new();

    /// <param name="listenQueue">
    /// How many connections may wait to be accepted, as a small server lets a few wait; by default, the system's most.
    /// </param>
    /// <param name="port">
    /// A port to listen on, such as that of a server which was stopped; by default, a free one.
    /// </param>
    public LoopbackServer(int? listenQueue = null, int port = 0)
    {
        listener = new TcpListener(IPAddress.Loopback, port);
        if (listenQueue is { } backlog)
            listener.Start(backlog);
        else
            listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        InBackground(AcceptAll);
    }

    /// <summary>The scheme, host and port, ready for a path to be appended.</summary>
    public string Address { get; }

    public IReadOnlyList<ReceivedRequest> Requests => [.. requests];

    /// <summary>How many clients are still being answered, or kept waiting.</summary>
    public int OpenConnections => connections.Count;

    /// <summary>Sets or replaces the reply to a path, whatever its query, and answers its full address.</summary>
    public string Serve(string path, Reply reply)
    {
        routes[path] = reply;
        return Address + path;
    }

    public void Dispose()
    {
        listener.Dispose();
        foreach (var connection in connections.Keys)
            connection.Dispose();
    }

    private static void InBackground(Action work) => new Thread(() =>
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or SocketException or InvalidOperationException)
        {
            // The client hung up, or the server was shut down.
        }
    })
    { IsBackground = true }.Start();

    private void AcceptAll()
    {
        while (true)
        {
            var connection = listener.AcceptTcpClient();
            connections[connection] = true;
            InBackground(() => Answer(connection));
        }
    }

    private void Answer(TcpClient connection)
    {
        try
        {
            var stream = connection.GetStream();
            Reply reply;
            do
            {
                var request = ReceivedRequest.Read(stream);
                requests.Enqueue(request);
                reply = routes.GetValueOrDefault(request.Path, Reply.Status(404));
                reply.Send(stream);
            }
            while (reply.KeepsConnection);
        }
        finally
        {
            connection.Dispose();
            connections.TryRemove(connection, out _);
        }
    }
}
