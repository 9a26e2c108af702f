using System.Text;

namespace Quillo.Services;

// A cached file is used for as long as it exists. To renew a download, change its address.
public static partial class RequestUtil
{
    /// <summary>The file that caches an address, in the given folder or else in the data folder.</summary>
    public static string GetCacheFilepath(string url, string? path = "")
    {
        var folder = string.IsNullOrEmpty(path) ? App.Host.DataFolder : path;
        return (folder.EndsWith('/') ? folder : folder + "/") + ConvertUtil.MD5(url);
    }

    [Unreached]
    public static bool IsCached(string? url) => url is not null && IsWebAddress(url) && IsCachedFile(url);

    [Unreached]
    public static bool IsCachedFile(string? filename) =>
        !string.IsNullOrEmpty(filename) && File.Exists(GetCacheFilepath(filename));

    /// <inheritdoc cref="Text(string, string?, Action{string?}?)"/>
    public static void Text(string url, Action<string?>? callback) => Text(url, GetCacheFilepath(url), callback);

    /// <summary>The address may also be the path of a file, so never pass one that was itself downloaded.</summary>
    public static void Text(string url, string? cacheFilepath, Action<string?>? callback)
    {
        if (FindFile(url, cacheFilepath) is { } file)
            _Text_LoadCache(file, callback);
        else if (string.IsNullOrEmpty(cacheFilepath))
            _Text_Request(url, callback);
        else
            _Text_RequestAndMakeCache(url, cacheFilepath, callback);
    }

    /// <summary>
    /// <inheritdoc cref="Text(string, string?, Action{string?}?)" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="Text(string, string?, Action{string?}?)"/>
    [Unreached]
    public static void Texture(string url, PictureWidget widget, Action<bool>? callback) =>
        Texture(url, GetCacheFilepath(url), widget, callback);

    /// <summary>
    /// <inheritdoc cref="Text(string, string?, Action{string?}?)" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="Text(string, string?, Action{string?}?)"/>
    [Unreached]
    public static void Texture(string url, string? cacheFilepath, PictureWidget widget, Action<bool>? callback)
    {
        if (FindFile(url, cacheFilepath) is { } file)
            _Texture_LoadCache(file, widget, callback);
        else if (string.IsNullOrEmpty(cacheFilepath))
            _Texture_Request(url, widget, callback);
        else
            _Texture_RequestAndMakeCache(url, cacheFilepath, widget, callback);
    }

    private static bool IsWebAddress(string url) => url.StartsWith("http", StringComparison.Ordinal);

    private static string? FindFile(string url, string? cacheFilepath) =>
        !IsWebAddress(url) && File.Exists(url) ? url
        : File.Exists(cacheFilepath) ? cacheFilepath
        : null;

    private static void _Text_LoadCache(string file, Action<string?>? callback) =>
        callback?.Invoke(Quietly(() => File.ReadAllText(file)));

    private static void _Texture_LoadCache(string file, PictureWidget widget, Action<bool>? callback) =>
        Show(Quietly(() => Engine.Drawing.Texture.Decode(File.ReadAllBytes(file))), widget, callback);

    private static void _Text_RequestAndMakeCache(string url, string file, Action<string?>? callback) =>
        _Text_Request(url, text =>
        {
            if (text is not null)
                Keep(file, Encoding.UTF8.GetBytes(text));
            callback?.Invoke(text);
        });

    private static void _Texture_RequestAndMakeCache(
        string url, string file, PictureWidget widget, Action<bool>? callback)
    {
        RequestManager.instance.GetTexture(url, KeepAndShow, _ => callback?.Invoke(false));

        void KeepAndShow(Texture texture)
        {
            Keep(file, texture.EncodePng());
            Show(texture, widget, callback);
        }
    }

    /// <summary>A cache that cannot be written costs only another download next time.</summary>
    private static void Keep(string file, byte[] content) => Quietly(() =>
    {
        WholeFile.Write(file, content);
        return file;
    });

    private static T? Quietly<T>(Func<T?> useFile)
        where T : class
    {
        try
        {
            return useFile();
        }
        catch (Exception failure) when (FileFailure.Covers(failure))
        {
            return null;
        }
    }
}
