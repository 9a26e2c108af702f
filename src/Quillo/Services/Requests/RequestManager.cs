/*
 * Offers a family of overloads for each kind of reply, in which the short forms fill in defaults
 * and hand on to the longest. That one calls CreateRequest, which adds a Request to Owner, and
 * then chains on the method, the form and the retry limit. Nothing is sent during these calls,
 * because a Request first acts on its settings in its first frame; a caller that gets the Request
 * back can go on setting it until then.
 */
using System.IO.Compression;
using Confirm = System.Action<Quillo.Services.Request>;
using Failure = System.Action<Quillo.Services.Request.HttpError>;
using HeaderTable = System.Collections.Generic.IReadOnlyDictionary<string, string>;
using Json = System.Collections.Generic.Dictionary<string, object?>;
using Method = Quillo.Services.Request.HttpMethod;
using Reply = Quillo.Services.Request.ResponseType;

namespace Quillo.Services;

/// <summary>
/// Makes requests, which start on the next frame and outlive scene changes. Each operation ends with the handlers for
/// success, for failure and for confirming a retry. Most callers are better served by <see cref="RequestUtil"/>.
/// </summary>
public sealed partial class RequestManager : SingletonMB<RequestManager>
{
    public void GetByte(string url, Action<byte[]>? s, Failure? f, Confirm? r = null) =>
        GetByte(Method.Get, url, s, f, r);

    public void GetByte(Method method, string url, Action<byte[]>? s, Failure? f, Confirm? r = null) =>
        GetByte(method, url, null, s, f, r);

    /// <summary>
    /// The limit of 0 allows one attempt, yet a confirm handler is still asked after an offline or
    /// timed-out one, unless the address is a font bundle's.
    /// </summary>
    public void GetByte(
        Method method, string url, WebForm? data, Action<byte[]>? s, Failure? f, Confirm? r = null) =>
        GetByte(method, url, data, 0, s, f, r);

    /// <summary>
    /// SetFormData must follow SetHttpMethod: a form turns even Method.Get into a POST, and a null
    /// form leaves the method as it was set.
    /// </summary>
    public Request GetByte(
        Method method, string url, WebForm? data, int retry, Action<byte[]>? s, Failure? f, Confirm? r = null) =>
        CreateRequest(Reply.Byte, url, s, f, r).SetHttpMethod(method).SetFormData(data).SetRetryLimit(retry);

    /// <summary>
    /// A body that does not decode as a picture is reported as InternalServerError, without another
    /// attempt.
    /// </summary>
    public void GetTexture(string url, Action<Texture>? s, Failure? f, Confirm? r = null) =>
        GetTexture(Method.Get, url, s, f, r);

    public void GetTexture(Method method, string url, Action<Texture>? s, Failure? f, Confirm? r = null) =>
        GetTexture(method, url, null, s, f, r);

    public void GetTexture(
        Method method, string url, WebForm? data, Action<Texture>? s, Failure? f, Confirm? r = null) =>
        GetTexture(method, url, data, 0, s, f, r);

    public void GetTexture(
        Method method, string url, WebForm? data, int retry, Action<Texture>? s, Failure? f, Confirm? r = null) =>
        CreateRequest(Reply.Texture, url, s, f, r).SetHttpMethod(method).SetFormData(data).SetRetryLimit(retry);

    public void GetText(string url, Action<string>? s, Failure? f, Confirm? r = null) =>
        GetText(Method.Get, url, s, f, r);

    public void GetText(Method method, string url, Action<string>? s, Failure? f, Confirm? r = null) =>
        GetText(method, url, null, s, f, r);

    public void GetText(
        Method method, string url, WebForm? data, Action<string>? s, Failure? f, Confirm? r = null) =>
        GetText(method, url, data, 0, s, f, r);

    /// <summary>
    /// The text arrives trimmed. A body of no bytes is a failure, and Request.MaxTextLength, 4 MiB,
    /// bounds the rest.
    /// </summary>
    public Request GetText(
        Method method, string url, WebForm? data, int retry, Action<string>? s, Failure? f, Confirm? r = null) =>
        CreateRequest(Reply.Text, url, s, f, r).SetHttpMethod(method).SetFormData(data).SetRetryLimit(retry);

    [Unreached]
    public void GetJson(string url, Action<Json>? s, Failure? f, Confirm? r = null) => GetJson(url, null, s, f, r);

    [Unreached]
    public void GetJson(string url, WebForm? data, Action<Json>? s, Failure? f, Confirm? r = null) =>
        GetJson(url, data, false, s, f, r);

    /// <summary>
    /// The GET holds only while data is null, since a form makes the request a POST.
    /// </summary>
    [Unreached]
    public void GetJson(string url, WebForm? data, bool secure, Action<Json>? s, Failure? f, Confirm? r = null) =>
        GetJson(Method.Get, url, data, secure, 0, s, f, r);

    [Unreached]
    public void GetJson(
        Method method, string url, WebForm? data, bool secure, int retry,
        Action<Json>? s, Failure? f, Confirm? r = null) =>
        GetJson(method, url, data, null, secure, retry, s, f, r);

    /// <summary>
    /// A POST even when data is null, in which case Request.CheckFormData makes a form with the
    /// time and the request's number.
    /// </summary>
    [Unreached]
    public void GetJson(
        string url, WebForm? data, HeaderTable? headers, bool secure, Action<Json>? s, Failure? f, Confirm? r = null) =>
        GetJson(Method.Post, url, data, headers, secure, 0, s, f, r);

    /// <summary>
    /// A reply whose error field is filled goes to the failure handler, as Unauthorized when it
    /// reads 1 and otherwise as InternalServerError.
    /// </summary>
    [Unreached]
    public void GetJson(
        Method method, string url, WebForm? data, HeaderTable? headers, bool secure, int retry,
        Action<Json>? s, Failure? f, Confirm? r = null) =>
        CreateRequest(Reply.Json, url, s, f, r)
            .SetHttpMethod(method).SetFormData(data).SetHeaders(headers).SetSecureMode(secure).SetRetryLimit(retry);

    /// <summary>
    /// Sets neither method nor limit, so the defaults of Request hold: a GET and a limit of 3,
    /// though a font bundle gets a single attempt.
    /// </summary>
    [Unreached]
    public Request GetResourcePack(string url, int version, Action<ZipArchive>? s, Failure? f, Confirm? r = null) =>
        CreateRequest(Reply.ResourcePack, url, s, f, r).SetCacheVersion(version);

    /// <summary>
    /// The reply type and T must agree, which the compiler does not check: Request.Deliver casts
    /// the stored handler to the payload's type, so a mismatch throws only once the reply is in.
    /// </summary>
    private Request CreateRequest<T>(Reply type, string url, Action<T>? s, Failure? f, Confirm? r) =>
        Owner.Add<Request>()
            .SetResponseType(type).SetUrl(url).SetSuccessCallback(s).SetFailureCallback(f).SetRetryConfirmCallback(r);
}
