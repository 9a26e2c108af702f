using System.Text;
using Async = System.Threading.Tasks;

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
    public static void Text(string url, string? cacheFilepath, Action<string?>? callback) =>
        Text(url, cacheFilepath, text => text, callback);

    /// <summary>
    /// <inheritdoc cref="Text(string, string?, Action{string?}?)" path="/summary/node()"/> What is slow with a
    /// long text runs on another thread: the reading of the file or of the body, the writing of the cache and the
    /// given reading of the text. The callback has what that reading made of it on the main thread, or null when no
    /// text came or when that reading threw. A cached file that is no regular file, or larger than a download of a
    /// text may be, is refused with a line in the log, removed where it can be, and downloaded again; a file whose path
    /// is the address is refused and left as it is.
    /// </summary>
    /// <param name="read">Runs on another thread, so it touches nothing that the main thread uses.</param>
    public static void Text<T>(string url, string? cacheFilepath, Func<string, T> read, Action<T?>? callback)
        where T : class
    {
        if (FindFile(url, cacheFilepath) is { } file)
            AwayFromFrame(() => ReadCachedText(file, read), OnCached);
        else
            Download();

        void OnCached(Cached<T>? cached)
        {
            if (cached?.Refusal is not { } refusal)
            {
                callback?.Invoke(cached?.Read);
                return;
            }

            if (file != cacheFilepath)
            {
                // The address is itself the path of a file, which is the caller's to keep, and nothing to download.
                Log.Warning($"The file {Path.GetFileName(file)} was refused: {refusal}.");
                callback?.Invoke(null);
                return;
            }

            Log.Warning($"The cached file {Path.GetFileName(file)} was refused and is asked for again: {refusal}.");
            Quietly(() =>
            {
                File.Delete(file);
                return file;
            });
            Download();
        }

        void Download() =>
            _Text_Request(url, text => AwayFromFrame(() => text is null ? null : KeepAndRead(text), callback));

        T KeepAndRead(string text)
        {
            if (!string.IsNullOrEmpty(cacheFilepath))
                Keep(cacheFilepath, Encoding.UTF8.GetBytes(text));
            return read(text);
        }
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
        // Whatever stands in place of the cache, a folder too, is looked at, and refused unless it is a file.
        : Path.Exists(cacheFilepath) ? cacheFilepath
        : null;

    private static void _Texture_LoadCache(string file, PictureWidget widget, Action<bool>? callback) =>
        Show(Quietly(() => Engine.Drawing.Texture.Decode(ReadPicture(file))), widget, callback);

    private static byte[] ReadPicture(string file) => RegularFile.ReadAll(file, TransferOrder.DefaultMaxBodyLength);

    /// <summary>The reading of the cached text, or else why the file was refused.</summary>
    private static Cached<T> ReadCachedText<T>(string file, Func<string, T> read)
        where T : class
    {
        string text;
        try
        {
            text = RegularFile.ReadAllText(file, Request.MaxTextLength);
        }
        catch (Exception failure) when (FileFailure.Covers(failure))
        {
            return new Cached<T>(null, FileFailure.WithoutOwnFolders(failure.Message));
        }

        return new Cached<T>(read(text), null);
    }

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

    /// <summary>Runs work on another thread, and hands its answer to the callback in a later frame.</summary>
    private static void AwayFromFrame<T>(Func<T?> work, Action<T?>? callback)
        where T : class
    {
        var job = Async.Task.Run(work);
        _ = new Task(HandBack());

        IEnumerator<Wait?> HandBack()
        {
            yield return Wait.Until(() => job.IsCompleted);
            if (job.Exception is { } fault)
                Log.Exception(fault);
            callback?.Invoke(job.IsCompletedSuccessfully ? job.Result : null);
        }
    }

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

    private sealed record Cached<T>(T? Read, string? Refusal)
        where T : class;
}
