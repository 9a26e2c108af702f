using System.Net;

namespace Rolypop.Tools.Soaking;

/// <summary>
/// Keeps random addresses from reaching anybody. As the proxy of the whole process, it sends every request that is
/// not for the one allowed server to a loopback port where nothing listens.
/// </summary>
internal sealed class WebFence : IWebProxy
{
    private static readonly Uri DeadEnd = new("http://127.0.0.1:1");

    // A client keeps the proxy of its first request, so there is one fence whose gate is moved.
    private static readonly WebFence Shared = new();

    private volatile string allowed = "";

    public ICredentials? Credentials { get; set; }

    public static void AllowOnly(Uri server)
    {
        Shared.allowed = server.Authority;
        HttpClient.DefaultProxy = Shared;
    }

    public bool IsBypassed(Uri host) => host.Authority == allowed;

    public Uri GetProxy(Uri destination) => DeadEnd;
}
