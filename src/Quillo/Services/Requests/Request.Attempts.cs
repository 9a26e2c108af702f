using System.Globalization;
using System.Text;

namespace Quillo.Services;

public sealed partial class Request
{
    private const int ShortestAddress = 10;
    private const int MaxTextLength = 4 << 20;

    private int TimeLimit => responseType != ResponseType.ResourcePack ? TIME_OUT
        : isFontBundle ? TIME_OUT_FONT_BUNDLE
        : TIME_OUT_BUNDLE;

    private void CheckFormData()
    {
        if (method == HttpMethod.Post)
            formData ??= new WebForm().Add("_now", Clock.UtcNow.ToString(CultureInfo.CurrentCulture));

        formData?.Add("ZRI", PlainText.Of(reqId));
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

        retryCount++;
        if (FindObstacle() is { } obstacle)
        {
            ProcError(obstacle);
            yield break;
        }

        (reqTimeUTC, reqTime) = (TimeUtil.GetTimeStamp(), (float)Clock.RealNow);
        var transfer = www = new Transfer(MakeOrder());
        yield return transfer;

        if (transfer.Result.Error is null)
            ProcResponse(transfer.Result);
        else
            ProcError(DescribeFailure(transfer.Result));
    }

    /// <summary>The code of whatever rules a transfer out; null when nothing does.</summary>
    private string? FindObstacle()
    {
        if (!PlatformUtil.CanUseInternet())
            return CodeOf(HttpError.Offline);

        var couldBeAddress = url.StartsWith("http", StringComparison.Ordinal) || url.Length >= ShortestAddress;
        return couldBeAddress ? null : CodeOf(HttpError.Unknown);
    }

    private TransferOrder MakeOrder() => new(url, TimeLimit)
    {
        Form = responseType is ResponseType.Texture or ResponseType.ResourcePack ? null : formData,
        Headers = headers,
        MaxBodyLength = responseType is ResponseType.Text or ResponseType.Json
            ? MaxTextLength
            : TransferOrder.DefaultMaxBodyLength,
    };
}
