using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Quillo.Testing;

/// <summary>
/// A server on a free loopback port that answers every connection "ok" over TLS with its certificate, or, with
/// none, takes each connection and never begins the handshake.
/// </summary>
public sealed class SecureServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2? certificate;
    private readonly ConcurrentDictionary<TcpClient, bool> connections = new();

    public SecureServer(X509Certificate2? certificate)
    {
        this.certificate = certificate;
        listener.Start();
        Address = $"https://{listener.LocalEndpoint}";
        new Thread(AcceptAll) { IsBackground = true }.Start();
    }

    public string Address { get; }

    /// <summary>How many clients are still connected.</summary>
    public int OpenConnections => connections.Count;

    /// <summary>A certificate for the loopback address that signs itself, valid between the given days.</summary>
    public static X509Certificate2 SelfSigned(DateTimeOffset from, DateTimeOffset until)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(from, until);
        // The system's TLS takes the key only from a certificate that was loaded with it.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    public void Dispose()
    {
        listener.Dispose();
        foreach (var connection in connections.Keys)
            connection.Dispose();
    }

    private void AcceptAll()
    {
        try
        {
            while (true)
            {
                var connection = listener.AcceptTcpClient();
                connections[connection] = true;
                new Thread(() => Answer(connection)) { IsBackground = true }.Start();
            }
        }
        catch (SocketException)
        {
            // The server was shut down.
        }
        catch (ObjectDisposedException)
        {
        }
    }

    private void Answer(TcpClient connection)
    {
        try
        {
            if (certificate is null)
            {
                connection.GetStream().CopyTo(Stream.Null);
                return;
            }

            using var secure = new SslStream(connection.GetStream());
            secure.AuthenticateAsServer(certificate);
            secure.Write("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok"u8);
        }
        catch (Exception failure) when (failure is IOException or SocketException or AuthenticationException
                                           or ObjectDisposedException)
        {
            // The client refused the certificate, or hung up.
        }
        finally
        {
            connection.Dispose();
            connections.TryRemove(connection, out _);
        }
    }
}
