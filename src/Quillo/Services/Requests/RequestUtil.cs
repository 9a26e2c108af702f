using Async = System.Threading.Tasks;
using HeaderTable = System.Collections.Generic.IReadOnlyDictionary<string, string>;
using Json = System.Collections.Generic.Dictionary<string, object?>;

namespace Quillo.Services;

/// <summary>
/// The door to every download. Each operation makes one transfer and answers on the main thread, through one
/// callback that is given null, or false, after a failure.
/// </summary>
public static partial class RequestUtil
{
    private const float AwaitedTimeLimit = 27;

    /// <param name="cutOff">Ends the transfer at once, and no callback comes.</param>
    public static void TextWithoutCache(string url, Action<string?>? callback, CancellationToken cutOff = default) =>
        _Text_Request(url, callback, cutOff);

    /// <summary>
    /// The callback is given the bytes, or else null and what went wrong. A failure is also reported to analytics.
    /// </summary>
    public static void Byte(string url, Action<byte[]?, string?>? callback) =>
        Fetch(url, isPicture: false, CancellationToken.None, callback);

    /// <summary>
    /// The bytes of a PNG or JPEG picture, as <see cref="Byte(string, Action{byte[], string})"/> gives them: a body of
    /// any other kind is refused as soon as it begins.
    /// </summary>
    /// <param name="cutOff">Ends the transfer at once, and no callback comes.</param>
    public static void Picture(string url, CancellationToken cutOff, Action<byte[]?, string?>? callback) =>
        Fetch(url, isPicture: true, cutOff, callback);

    /// <summary>
    /// <inheritdoc cref="ByteAsync(string, CancellationToken, WebForm?)" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="ByteAsync(string, CancellationToken, WebForm?)"/>
    [Unreached]
    public static Async.Task<byte[]> ByteAsync(string url, WebForm? form = null) =>
        ByteAsync(url, CancellationToken.None, form);

    /// <summary>A bare transfer, a POST when there is a form: no number, no added fields and no report.</summary>
    /// <exception cref="HttpRequestException">The transfer failed.</exception>
    public static Async.Task<byte[]> ByteAsync(string url, CancellationToken token, WebForm? form = null) =>
        Transfer.Fetch(new TransferOrder(url, AwaitedTimeLimit) { Form = form }, token);

    [Unreached]
    public static void Api(string url, WebForm? data, Action<Json?>? callback) => Api(url, data, false, callback);

    [Unreached]
    public static void Api(string url, WebForm? data, bool secure, Action<Json?>? callback) =>
        Api(url, data, null, secure, callback);

    [Unreached]
    public static void Api(string url, WebForm? data, HeaderTable? headers, Action<Json?>? callback) =>
        Api(url, data, headers, false, callback);

    /// <summary>Posts a form and answers the JSON object of the reply.</summary>
    [Unreached]
    public static void Api(string url, WebForm? data, HeaderTable? headers, bool secure, Action<Json?>? callback) =>
        RequestManager.instance.GetJson(url, data, headers, secure, callback, _ => callback?.Invoke(null));

    private static void Fetch(
        string url, bool isPicture, CancellationToken cutOff, Action<byte[]?, string?>? callback)
    {
        // The request calls back on a later frame, by which time it is known here.
        Request? request = null;
        request = RequestManager.instance.GetByte(
            Request.HttpMethod.Get, url, null, 0, bytes => callback?.Invoke(bytes, null), error =>
            {
                AnalyticControl.RecordCustomException(
                    PlainText.Of((int)error), "RequestUtil.Byte: internal onFailure", WebAddress.Printable(url));
                callback?.Invoke(null, request?.failureText);
            });
        request.SetExpectsPicture(isPicture).SetCutOff(cutOff);
    }

    private static void _Text_Request(string url, Action<string?>? callback, CancellationToken cutOff = default) =>
        RequestManager.instance.GetText(Request.HttpMethod.Get, url, null, 0, callback, _ => callback?.Invoke(null))
            .SetCutOff(cutOff);

    private static void _Texture_Request(string url, PictureWidget widget, Action<bool>? callback) =>
        RequestManager.instance.GetTexture(
            url, texture => Show(texture, widget, callback), _ => callback?.Invoke(false));

    private static void Show(Texture? texture, PictureWidget widget, Action<bool>? callback)
    {
        if (texture is not null && widget.IsAlive())
            widget.Picture = new BitmapPicture(texture);
        callback?.Invoke(texture is not null);
    }
}
