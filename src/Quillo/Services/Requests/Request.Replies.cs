/*
 * Turns the body of a transfer that met no error into the payload for the success handler.
 * ProcResponse chooses by responseType: pictures and texts are decoded off the frame, JSON is
 * parsed in a routine, and bytes and archives are handled at once. Payloads leave through Deliver,
 * which lets go of the request before the handler runs; unreadable bodies go to ProcParseError,
 * which makes no further attempt.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using Async = System.Threading.Tasks;

namespace Quillo.Services;

public sealed partial class Request
{
    private void ProcResponse(TransferResult reply)
    {
        switch (responseType)
        {
            case ResponseType.ResourcePack:
                ProcResponseResourcePack(reply.Body);
                break;
            case ResponseType.Byte:
                ProcResponseByte(reply.Body);
                break;
            case ResponseType.Texture:
                StartRoutine(ProcOffFrame(() => Texture.Decode(reply.Body)));
                break;
            // Must stand before the plain Text and Json cases, which would otherwise take an empty
            // body. ProcError may try again, unlike ProcParseError; with no error text, the code
            // is Unknown.
            case ResponseType.Text or ResponseType.Json when reply.Body is []:
                ProcError(reply.Error, "The answer is empty");
                break;
            case ResponseType.Text:
                StartRoutine(ProcOffFrame(() => reply.ReadText().Trim()));
                break;
            case ResponseType.Json:
                StartRoutine(ProcResponseJson(reply.ReadText().Trim()));
                break;
        }
    }

    private void ProcResponseByte(byte[] body) => Deliver(body);

    /// <summary>Decodes a body on another thread, since a body of megabytes takes longer than a frame to decode.</summary>
    private IEnumerator<Wait?> ProcOffFrame<T>(Func<T?> decode)
        where T : class
    {
        var decoding = Async.Task.Run(decode);
        yield return Wait.Until(() => decoding.IsCompleted);

        if (decoding.Exception is { } fault)
            Log.Exception(fault);
        // A decoder that throws and one that returns null both end as a parse error.
        if (decoding is { IsCompletedSuccessfully: true, Result: { } payload })
            Deliver(payload);
        else
            ProcParseError();
    }

    private void ProcResponseResourcePack(byte[] body)
    {
        if (OpenArchive(body) is not { } archive)
        {
            ProcParseError();
            return;
        }

        // Without a handler nobody would dispose of the archive, so this one does.
        onSuccess ??= (ZipArchive unwanted) => unwanted.Dispose();
        Deliver(archive);
    }

    private IEnumerator<Wait?> ProcResponseJson(string text)
    {
        if (JsonText.ParseObject(secure ? Decipher(text) : text) is not { } json)
        {
            ProcParseError();
            yield break;
        }

        yield return WaitUtil.waitForEndOfFrame;
        // An absent, null or empty error means success. The number 0 is read as a long, matches
        // neither pattern, and so counts as a failure.
        if (json.GetValueOrDefault("error") is null or "")
        {
            Deliver(json, ReadServerTime(json));
            yield break;
        }

        // The server did answer, so the latency is recorded and success is set, even though the
        // failure handler follows.
        MarkAnswered(ReadServerTime(json));
        GiveUp(PlainText.Of(json["error"]) == "1" ? HttpError.Unauthorized : HttpError.InternalServerError);
    }

    private void Deliver<T>(T payload, int serverTime = 0)
    {
        MarkAnswered(serverTime);
        // Taken before LazyDestroy, which clears onSuccess before it runs the last word.
        var handler = onSuccess;
        LazyDestroy(() => ((Action<T>?)handler)?.Invoke(payload));
    }

    private void MarkAnswered(int serverTime)
    {
        success = true;
        RequestManager.AddLatency(url, reqTimeUTC, (float)Clock.RealNow - reqTime, serverTime);
    }

    /// <summary>
    /// A time that does not parse counts as 0, like a missing one, and does not spoil the answer.
    /// </summary>
    private static int ReadServerTime(Dictionary<string, object?> json)
    {
        try
        {
            return json.GetInt("_tm");
        }
        catch (FormatException)
        {
            return 0;
        }
    }

    private static string Decipher(string text)
    {
        try
        {
            return ConvertUtil.DecryptData(text);
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException or ArgumentException)
        {
            return "";
        }
    }

    private static ZipArchive? OpenArchive(byte[] body)
    {
        try
        {
            return new ZipArchive(new MemoryStream(body));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
