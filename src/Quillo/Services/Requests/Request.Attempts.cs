/*
 * Runs the attempts of a request. CheckFormData completes the form once, before the first
 * StartAttempt; each attempt is then a ProcRequest routine, which looks for obstacles, waits for a
 * Transfer and hands its result to ProcResponse or ProcError. ProcError may lead back to
 * StartAttempt, so the form and retryCount carry over from one attempt to the next.
 */
using System.Globalization;
using System.Text;

namespace Quillo.Services;

public sealed partial class Request
{
    private const int ShortestAddress = 10;
    /// <summary>As much as a download of a text may bring, and so as much as its cache can hold.</summary>
    internal const int MaxTextLength = 4 << 20;

    private int TimeLimit => responseType != ResponseType.ResourcePack ? TIME_OUT
        : isFontBundle ? TIME_OUT_FONT_BUNDLE
        : TIME_OUT_BUNDLE;

    private void CheckFormData()
    {
        // A POST without a form gets one here, while a GET without one stays bare and so carries
        // no ZRI either.
        if (method == HttpMethod.Post)
            formData ??= new WebForm().Add("_now", Clock.UtcNow.ToString(CultureInfo.CurrentCulture));

        formData?.Add("ZRI", PlainText.Of(reqId));
        // Comes after ZRI is added, so that it is enciphered with the rest. A second pass would
        // wrap the wrapping.
        if (secure && formData is not null)
        {
            formData = new WebForm()
                .Add("_E", "1")
                .Add("_H", formData.ContentType)
                .Add("_P", ConvertUtil.EncryptData(Encoding.UTF8.GetString(formData.Encode())));
        }
    }

    private void StartAttempt(Wait? after = null)
    {
        StopAttempt();
        StartRoutine(ProcRequest(after));
    }

    private IEnumerator<Wait?> ProcRequest(Wait? after)
    {
        if (after is not null)
            yield return after;

        // Counted before the obstacle check, so an attempt made offline uses up the limit too:
        // with a limit of 3 and no confirm handler, the third failure ends the request.
        retryCount++;
        if (FindObstacle() is var (code, reason))
        {
            ProcError(code, reason);
            yield break;
        }

        (reqTimeUTC, reqTime) = (TimeUtil.GetTimeStamp(), (float)Clock.RealNow);
        var transfer = www = new Transfer(MakeOrder(), cutOff);
        yield return transfer;

        if (cutOff.IsCancellationRequested)
            Abandon();
        else if (transfer.Result.Error is { } failure)
            ProcError(DescribeFailure(transfer.Result), failure);
        else
            ProcResponse(transfer.Result);
    }

    /// <summary>The code of whatever rules a transfer out, and why; null when nothing does.</summary>
    private (string Code, string Reason)? FindObstacle()
    {
        if (!PlatformUtil.CanUseInternet())
            return (CodeOf(HttpError.Offline), "The device is offline");

        var couldBeAddress = url.StartsWith("http", StringComparison.Ordinal) || url.Length >= ShortestAddress;
        return couldBeAddress ? null
            : (CodeOf(HttpError.Unknown), WebAddress.RefusalOf(url) ?? "The address is too short to be a web address");
    }

    private TransferOrder MakeOrder() => new(url, TimeLimit)
    {
        Form = responseType is ResponseType.Texture or ResponseType.ResourcePack ? null : formData,
        Headers = headers,
        IsPicture = expectsPicture || responseType == ResponseType.Texture,
        MaxBodyLength = responseType is ResponseType.Text or ResponseType.Json
            ? MaxTextLength
            : TransferOrder.DefaultMaxBodyLength,
    };
}
