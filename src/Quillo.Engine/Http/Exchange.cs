using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Threading.Tasks;

namespace Quillo.Engine.Http;

/// <summary>The part of a transfer that talks to servers. It copies what it needs, and may run on any thread.</summary>
internal sealed class Exchange(TransferOrder order, CancellationToken cutOff)
{
    private const int MaxRedirects = 10;

    /// <summary>Sendings of one GET to one address, the first included.</summary>
    private const int MaxAttempts = 3;

    /// <summary>The wait before the second sending; the next waits twice as long, to give a busy server room.</summary>
    private static readonly TimeSpan FirstPause = TimeSpan.FromMilliseconds(200);

    // Redirects are followed here, where each new address can be checked.
    private static readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            DefaultRequestHeaders = { UserAgent = { new ProductInfoHeaderValue(nameof(Quillo), "1.0") } },
        });

    private KeyValuePair<string, string>[] headers = [.. order.Headers ?? new Dictionary<string, string>()];
    private (byte[] Bytes, string Type)? body = order.Form is { } form ? (form.Encode(), form.ContentType) : null;

    /// <summary>Never throws: whatever a server or an address provokes is a failure of this one transfer.</summary>
    public async Task<TransferResult> Run()
    {
        try
        {
            return await FollowRedirects(new Uri(order.Address, UriKind.Absolute));
        }
        catch (Exception failure)
        {
            return TransferResult.Failure(failure.Message);
        }
    }

    private async Task<TransferResult> FollowRedirects(Uri address)
    {
        for (var redirects = 0; redirects <= MaxRedirects; redirects++)
        {
            if (address.Scheme is not ("http" or "https"))
                return TransferResult.Failure("Only http and https addresses are supported.");

            using var answer = await Send(address);
            using var request = answer.RequestMessage;
            if ((int)answer.StatusCode is not (301 or 302 or 303 or 307 or 308) || answer.Headers.Location is null)
                return await Read(answer);

            address = Redirect(address, new Uri(address, answer.Headers.Location), answer.StatusCode);
        }

        return TransferResult.Failure("Too many redirects.");
    }

    /// <summary>
    /// Answers as soon as the head of the answer has come. A GET whose connection fails before then is sent again,
    /// a few times, after a short wait: a small server that is asked for many files at once may close or reset some
    /// connections unanswered. A POST is sent once, since the server may have acted on it.
    /// </summary>
    private async Task<HttpResponseMessage> Send(Uri address)
    {
        for (var attempt = 1; ; attempt++)
        {
            var request = MakeRequest(address);
            try
            {
                return await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cutOff);
            }
            catch (HttpRequestException failure) when (body is null && attempt < MaxAttempts && IsUnanswered(failure))
            {
                // The transfer's time limit cuts the wait short, and with it the transfer.
                request.Dispose();
                await Task.Delay(FirstPause * (1 << (attempt - 1)), cutOff);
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
        if (from.Scheme == Uri.UriSchemeHttps && to.Scheme == Uri.UriSchemeHttp)
            throw new HttpRequestException("A secure address may not redirect to an insecure one.");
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

        // Refuses a declared length before taking any memory, and an undeclared one as soon as it passes the bound.
        await answer.Content.LoadIntoBufferAsync(order.MaxBodyLength, cutOff);
        return new TransferResult(status, await answer.Content.ReadAsByteArrayAsync(cutOff));
    }
}
