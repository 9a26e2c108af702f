using System.Globalization;

namespace Quillo.Services;

public sealed partial class Request
{
    private const int CodeLength = 3;

    // Without a pause, a request that may try for ever would spin while the device is offline.
    private static readonly Wait PauseBetweenEndlessAttempts = Wait.RealSeconds(1);

    /// <summary>
    /// The retry-confirm handler's answer: another attempt, whatever the limit, or else the failure.
    /// </summary>
    [Unreached]
    public void Retry(bool forceRetry)
    {
        if (isOver)
            return;

        if (!forceRetry)
        {
            GiveUp(error);
            return;
        }

        if (error == HttpError.RequestTimeout && retryCount == 1)
            formData?.Add("FZE", "1").Add("FZERT", PlainText.Of(reqTime)).Add("FZEUT", PlainText.Of(reqTimeUTC));

        // A handler that always insists would otherwise recurse without end on a failure that needs no transfer.
        StartAttempt(after: Wait.EndOfFrame);
    }

    /// <summary>An error text counts as the code that it begins with. A status line begins with none.</summary>
    internal static HttpError ReadError(string description)
    {
        var code = description.AsSpan(0, Math.Min(description.Length, CodeLength));
        return int.TryParse(code, CultureInfo.InvariantCulture, out var number) && Enum.IsDefined((HttpError)number)
            ? (HttpError)number
            : HttpError.InternalServerError;
    }

    private static string CodeOf(HttpError failure) => PlainText.Of((int)failure);

    private static string? DescribeFailure(TransferResult result) =>
        !PlatformUtil.CanUseInternet() ? CodeOf(HttpError.Offline)
        : result.Status == (int)HttpError.RequestTimeout ? CodeOf(HttpError.RequestTimeout)
        : result.Error;

    /// <param name="reason">What went wrong, in words; by default the name of the failure that is coded.</param>
    private void ProcError(string? text, string? reason = null)
    {
        StopAttempt();
        errorDescription = string.IsNullOrEmpty(text) ? CodeOf(HttpError.Unknown) : text.Trim();
        error = ReadError(errorDescription);
        failureText = reason ?? (errorDescription == CodeOf(error) ? error.ToString() : errorDescription);
        Warn(nameof(ProcError), failureText);

        if (!MayTryAgain())
            GiveUp(error);
        else if (onRetryConfirm is not null)
            onRetryConfirm(this);
        else
            StartAttempt(after: retryLimit == Unlimited ? PauseBetweenEndlessAttempts : null);
    }

    private bool MayTryAgain() => error switch
    {
        _ when isFontBundle => false,
        HttpError.Unauthorized or HttpError.Forbidden => false,
        HttpError.Offline or HttpError.RequestTimeout when onRetryConfirm is not null => true,
        _ => retryLimit == Unlimited || retryCount < retryLimit,
    };

    private void ProcParseError()
    {
        failureText = $"The answer does not read as {responseType}";
        Warn(nameof(ProcParseError), failureText);
        GiveUp(HttpError.InternalServerError);
    }

    private void GiveUp(HttpError failure)
    {
        var handler = onFailure;
        LazyDestroy(() => handler?.Invoke(failure));
    }

    /// <param name="why">What went wrong, so that one line of the log tells the whole of an attempt's failure.</param>
    private void Warn(string step, string why) => Log.Warning(StringUtil.Format(
        "[QUILLO::Request] {0}(id={1}):: url = {2} :: {3}", step, reqId, WebAddress.Printable(url), why));
}
