namespace Quillo.Services;

public sealed partial class Request
{
    public enum HttpMethod
    {
        Get = 0,
        Post = 1,
    }

    /// <summary>What the success handler is given.</summary>
    public enum ResponseType
    {
        /// <summary>An open zip archive, which the handler must dispose of.</summary>
        ResourcePack = 0,
        Byte = 1,
        Texture = 2,
        Text = 3,
        Json = 4,
    }

    public enum HttpError
    {
        Unknown = 0,
        Offline = 1,
        Maintenance = 2,
        Unauthorized = 401,
        Forbidden = 403,
        RequestTimeout = 408,
        InternalServerError = 500,
        ServiceUnavailable = 503,
    }
}
