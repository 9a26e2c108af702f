namespace Quillo.Services;

/// <summary>
/// Carries one HTTP request through its attempts to its delivery. It starts on its first frame, calls at most one of
/// its success and failure handlers, once, and then destroys itself.
/// </summary>
public sealed partial class Request : Behaviour
{
    public const int TIME_OUT = 37;
    public const int TIME_OUT_BUNDLE = 87;
    public const int TIME_OUT_FONT_BUNDLE = 120;

    private const int LastRequestNumber = 1000;
    private const int Unlimited = -1;

    private static int REQ_ID;

    private int retryLimit = 3;
    private int reqTimeUTC;
    private float reqTime;
    private HttpMethod method;
    private bool secure;
    private ResponseType responseType;
    private string url = "";
    private WebForm? formData;
    private IReadOnlyDictionary<string, string>? headers;
    private Transfer? www;
    private bool expectsPicture;
    private CancellationToken cutOff;
    private Action<Request>? onRetryConfirm;
    private Action<HttpError>? onFailure;
    private Delegate? onSuccess;
    private bool isOver;

    static Request() => ProcessState.OnReset(() => REQ_ID = 0);

    public int reqId { get; private set; }

    /// <summary>The attempts made so far.</summary>
    public int retryCount { get; private set; }

    /// <summary>The version of the resource archive that was asked for.</summary>
    [Unreached]
    public int cache { get; private set; }

    public HttpError error { get; private set; }

    public string errorDescription { get; private set; } = "";

    /// <summary>What went wrong, in words: why the last attempt failed, or the answer was refused.</summary>
    public string failureText { get; private set; } = "";

    public bool success { get; private set; }

    private bool isFontBundle => url.Contains("/font/");

    [Unreached]
    public static int getLastRequestID() => REQ_ID;

    /// <summary>Limits the attempts: 0 and 1 both allow a single one, and -1 any number.</summary>
    public Request SetRetryLimit(int limit) => Set(out retryLimit, limit);

    public Request SetHttpMethod(HttpMethod value) => Set(out method, value);

    /// <summary>Enciphers the form, and deciphers a JSON reply.</summary>
    [Unreached]
    public Request SetSecureMode(bool value) => Set(out secure, value);

    public Request SetResponseType(ResponseType type) => Set(out responseType, type);

    public Request SetUrl(string? address) => Set(out url, address ?? "");

    /// <summary>A form makes the request a POST, and belongs to the request from here on.</summary>
    public Request SetFormData(WebForm? form) =>
        Set(out formData, form).SetHttpMethod(form is null ? method : HttpMethod.Post);

    /// <summary>Has the body refused, as soon as it begins, unless it is a PNG or JPEG picture.</summary>
    public Request SetExpectsPicture(bool value) => Set(out expectsPicture, value);

    /// <summary>Ends the request as soon as the token fires, closing its connection, with no handler called.</summary>
    public Request SetCutOff(CancellationToken token) => Set(out cutOff, token);

    [Unreached]
    public Request SetHeaders(IReadOnlyDictionary<string, string>? table) => Set(out headers, table);

    [Unreached]
    public Request SetCacheVersion(int version)
    {
        cache = version;
        return this;
    }

    /// <summary>The handler is asked before each further attempt, and answers with <see cref="Retry"/>.</summary>
    public Request SetRetryConfirmCallback(Action<Request>? handler) => Set(out onRetryConfirm, handler);

    public Request SetFailureCallback(Action<HttpError>? handler) => Set(out onFailure, handler);

    /// <typeparam name="T">The payload of the request's <see cref="ResponseType"/>.</typeparam>
    public Request SetSuccessCallback<T>(Action<T>? handler) => Set<Delegate?>(out onSuccess, handler);

    /// <summary>Ends the request at once, with no handler called.</summary>
    [Unreached]
    public void Kill()
    {
        Release();
        DestroyNow();
    }

    protected override void OnFirstFrame()
    {
        REQ_ID = REQ_ID < LastRequestNumber ? REQ_ID + 1 : 0;
        reqId = REQ_ID;
        if (cutOff.IsCancellationRequested)
        {
            Abandon();
            return;
        }

        CheckFormData();
        StartAttempt();
    }

    protected override void OnDestroy() => Release();

    private Request Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }

    private void StopAttempt()
    {
        StopRoutines();
        www?.Dispose();
        www = null;
    }

    private void Release()
    {
        isOver = true;
        StopAttempt();
        (onRetryConfirm, onFailure, onSuccess) = (null, null, null);
    }

    private void Abandon() => LazyDestroy(static () => { });

    /// <summary>Lets go of everything before the last handler runs, so that it may throw or call back in.</summary>
    private void LazyDestroy(Action lastWord)
    {
        Release();
        Destroy();
        lastWord();
    }
}
