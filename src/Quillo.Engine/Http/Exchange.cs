using System.Net;
using System.Net.Http.Headers;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Threading.Tasks;

namespace Quillo.Engine.Http;

/// <summary>The part of a transfer that talks to servers. It copies what it needs, and may run on any thread.</summary>
internal sealed partial class Exchange(TransferOrder order, CancellationToken cutOff)
{
    private const int MaxRedirects = 10;

    /// <summary>Sendings of a GET that get no answer, through all its redirects, the first included.</summary>
    private const int MaxUnanswered = 3;

    /// <summary>The wait before the second sending; the next waits twice as long, to give a busy server room.</summary>
    private static readonly TimeSpan FirstPause = TimeSpan.FromMilliseconds(200);

    private static readonly ProductInfoHeaderValue userAgent = new(nameof(Quillo), "1.0");

    private KeyValuePair<string, string>[] headers = [.. order.Headers ?? new Dictionary<string, string>()];
    private (byte[] Bytes, string Type)? body = order.Form is { } form ? (form.Encode(), form.ContentType) : null;
    private int sends;
    private int unanswered;
    private int connections;

    /// <summary>Why the last server's certificate was refused, when it was.</summary>
    private string? certificateTrouble;

    /// <summary>Never throws: whatever a server or an address provokes is a failure of this one transfer.</summary>
    public async Task<TransferResult> Run()
    {
        var (address, refusal) = WebAddress.Parse(order.Address);
        if (address is null)
            return TransferResult.Failure(refusal!);

        // A client of its own, whose connections are this transfer's alone and each used for one sending: they all
        // close when the transfer ends, and the runtime cannot send a request again behind the count of sendings.
        using var client = MakeClient();
        try
        {
            return await FollowRedirects(client, address);
        }
        catch (Exception failure)
        {
            return TransferResult.Failure(Describe(failure));
        }
    }

    private HttpClient MakeClient() => new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        PooledConnectionLifetime = TimeSpan.Zero,
        ConnectCallback = Connect,
        SslOptions = new SslClientAuthenticationOptions { RemoteCertificateValidationCallback = CheckCertificate },
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>
    /// Opens a connection that the transfer's cut-off closes, whatever it is doing then: a secure handshake that
    /// stalls would otherwise keep its socket after the transfer has ended.
    /// </summary>
    private async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken token)
    {
        // When a connection closes before the answer begins, the runtime sends the request again on a new one, on
        // its own and several times. Here each sending has one connection, so that the count of sendings holds.
        if (connections == sends)
            throw new UnansweredException();
        connections++;

        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        cutOff.Register(socket.Dispose);
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, token);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>Keeps the system's verdict, and notes what it refused, so that the failure can say.</summary>
    private bool CheckCertificate(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        certificateTrouble = errors == SslPolicyErrors.None ? null : DescribeCertificate(errors, chain);
        return errors == SslPolicyErrors.None;
    }

    private async Task<TransferResult> FollowRedirects(HttpClient client, Uri address)
    {
        for (var redirects = 0; redirects <= MaxRedirects; redirects++)
        {
            using var answer = await Send(client, address);
            using var request = answer.RequestMessage;
            if ((int)answer.StatusCode is not (301 or 302 or 303 or 307 or 308) || answer.Headers.Location is null)
                return await Read(answer);

            address = Redirect(address, new Uri(address, answer.Headers.Location), answer.StatusCode);
        }

        return TransferResult.Failure("Too many redirects");
    }

    /// <summary>
    /// Answers as soon as the head of the answer has come. A GET whose connection fails before then is sent again,
    /// a few times in all, after a short wait: a small server that is asked for many files at once may close or reset
    /// some connections unanswered. A POST is sent once, since the server may have acted on it.
    /// </summary>
    private async Task<HttpResponseMessage> Send(HttpClient client, Uri address)
    {
        while (true)
        {
            var request = MakeRequest(address);
            sends++;
            try
            {
                return await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cutOff);
            }
            catch (HttpRequestException failure) when (body is null && IsUnanswered(failure))
            {
                request.Dispose();
                if (++unanswered >= MaxUnanswered)
                    throw;
                // The transfer's time limit cuts the wait short, and with it the transfer.
                await Task.Delay(FirstPause * (1 << (unanswered - 1)), cutOff);
            }
            catch
            {
                request.Dispose();
                throw;
            }
        }
    }

    /// <summary>Whether the connection failed, or was closed or reset by the server, before the head came.</summary>
    private static bool IsUnanswered(HttpRequestException failure) =>
        failure.HttpRequestError is HttpRequestError.ConnectionError or HttpRequestError.ResponseEnded
        || failure.InnerException is IOException { InnerException: SocketException };

    private HttpRequestMessage MakeRequest(Uri address)
    {
        var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
        request.Headers.ExpectContinue = false;
        request.Headers.UserAgent.Add(userAgent);
        if (body is var (bytes, type))
            request.Content = new ByteArrayContent(bytes) { Headers = { { "Content-Type", type } } };

        foreach (var (name, value) in headers)
            SetHeader(request, name, value);
        return request;
    }

    // The client's own check refuses values that servers do ask for, such as "key=abc" as an authorisation.
    private static void SetHeader(HttpRequestMessage request, string name, string value)
    {
        if (value.AsSpan().ContainsAny('\r', '\n', '\0'))
            throw new FormatException($"The header {name} is not one line of text.");

        var describesBody = name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);
        HttpHeaders? target = describesBody ? request.Content?.Headers : request.Headers;
        target?.Remove(name);
        target?.TryAddWithoutValidation(name, value);
    }

    private Uri Redirect(Uri from, Uri to, HttpStatusCode status)
    {
        if (WebAddress.Refusal(to) is { } refusal)
            throw new RefusalException(refusal);
        if (from.Scheme == Uri.UriSchemeHttps && to.Scheme == Uri.UriSchemeHttp)
            throw new RefusalException("A secure address may not redirect to an insecure one");
        if (status is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
            body = null;
        // The caller's headers may hold credentials, which were meant for the server it named.
        if (from.GetLeftPart(UriPartial.Authority) != to.GetLeftPart(UriPartial.Authority))
            headers = [];
        return to;
    }

    private async Task<TransferResult> Read(HttpResponseMessage answer)
    {
        var status = (int)answer.StatusCode;
        if (!answer.IsSuccessStatusCode)
            return TransferResult.Failure($"HTTP/{answer.Version} {status} {answer.ReasonPhrase}", status);

        var content = answer.Content;
        await using var stream = await content.ReadAsStreamAsync(cutOff);
        var bytes = await new BodyReader(order, content.Headers.ContentLength, cutOff).Read(stream);
        return new TransferResult(status, bytes);
    }

    /// <summary>The close of a connection that the runtime would have sent the request again after.</summary>
    private sealed class UnansweredException() : IOException("The server closed the connection without an answer");
}
