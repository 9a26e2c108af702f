using Async = System.Threading.Tasks;

namespace Rolypop.Gameplay;

/// <summary>
/// The images of downloaded themes: files in the download cache, fitted to a ball when they are read. Decoding is done
/// off the main thread; every answer comes on it, and is null when there is no image to be had.
/// </summary>
public static class ThemeImages
{
    /// <summary>As many pixels across as the largest ball has on a very large display.</summary>
    private const int Side = 512;

    // One image at a time, since an original may take hundreds of megabytes until it has been scaled down.
    private static readonly Async.TaskFactory decoder =
        new(new Async.ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    /// <summary>
    /// The downloads and decodings under way, on the main thread. A theme's images come as a batch, whose files and
    /// decoding leave megabytes that the runtime would keep; they are given back once the batch is done.
    /// </summary>
    private static readonly PerLaunch<Batch> underWay = new(() => new Batch());

    /// <summary>By address: the images that are still in use somewhere, and need no second decoding.</summary>
    private static readonly PerLaunch<Dictionary<string, WeakReference<Picture>>> fitted = new(() => []);

    /// <summary>A plain ball, to show until an image is there.</summary>
    public static Picture Blank { get; } = OnBall(null);

    /// <summary>Answers from the cache alone.</summary>
    public static void Read(string address, Action<Picture?> answer)
    {
        var file = RequestUtil.GetCacheFilepath(address);
        if (!File.Exists(file))
            answer(null);
        else if (fitted.Value.TryGetValue(address, out var held) && held.TryGetTarget(out var image))
            answer(image);
        else
            Fit(() => ReadFile(file), image => answer(Hold(address, image)));
    }

    /// <summary>Answers from the cache, or else downloads the image into it.</summary>
    /// <param name="isWanted">Once this is false, nothing more is cached and no answer comes.</param>
    public static void Fetch(string address, Func<bool> isWanted, Action<Picture?> answer)
    {
        Read(address, WhileWanted<Picture?>(cached =>
        {
            if (cached is null)
                Download();
            else
                answer(cached);
        }));

        void Download()
        {
            var batch = Begin();
            RequestUtil.Byte(address, bytes =>
            {
                try
                {
                    WhileWanted<byte[]?>(Examine)(bytes);
                }
                finally
                {
                    End(batch);
                }
            });
        }

        void Examine(byte[]? bytes) => Fit(() => bytes, WhileWanted<Picture?>(image =>
        {
            // An image that the disk refused would be missing from every run.
            var isCached = image is not null && WholeFile.TryWrite(RequestUtil.GetCacheFilepath(address), bytes);
            answer(isCached ? Hold(address, image) : null);
        }));

        Action<T> WhileWanted<T>(Action<T> step) => value =>
        {
            if (isWanted())
                step(value);
        };
    }

    /// <summary>Deletes an image from the cache, unless a saved theme lists it.</summary>
    public static void Discard(string address)
    {
        if (GameData.instance.IsListedImage(address))
            return;

        fitted.Value.Remove(address);
        try
        {
            PersistentAssetProvider.impl.RemoveFile(RequestUtil.GetCacheFilepath(address));
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            // Some systems refuse while the file is being read, which must not keep a panel from closing.
            Log.Warning($"A theme's image stays in the cache: {failure.Message}");
        }
    }

    private static async void Fit(Func<byte[]?> readBytes, Action<Picture?> answer)
    {
        var batch = Begin();
        try
        {
            var square = await decoder.StartNew(() => Decode(readBytes));
            answer(square is null ? null : OnBall(square));
        }
        finally
        {
            End(batch);
        }
    }

    /// <summary>Answers null for a file that cannot be read or decoded, whatever went wrong with it.</summary>
    private static Texture? Decode(Func<byte[]?> readBytes)
    {
        try
        {
            return Texture.DecodeSquare(readBytes(), Side);
        }
        catch (Exception failure)
        {
            // The file came from outside: it may cost its own picture, but never the answer that a panel waits for.
            Log.Warning($"A theme's image was refused: {failure.GetType().Name}: {failure.Message}");
            return null;
        }
    }

    private static Batch Begin()
    {
        var batch = underWay.Value;
        batch.count++;
        return batch;
    }

    /// <summary>Ends a piece of the batch of the launch in which it began, which a relaunch may have left.</summary>
    private static void End(Batch batch)
    {
        // Collecting stops every thread, so it waits for the end of a frame rather than for the decoder.
        if (--batch.count == 0 && batch == underWay.Value)
            Memory.CompactAfterFrame();
    }

    /// <summary>How many pieces of one launch's work are under way.</summary>
    private sealed class Batch
    {
        public int count;
    }

    private static DiscPicture OnBall(Texture? square) => new(square, Palette.Cream, Palette.Cocoa);

    private static Picture? Hold(string address, Picture? image)
    {
        if (image is not null)
            fitted.Value[address] = new WeakReference<Picture>(image);
        return image;
    }

    private static bool IsFileTrouble(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static byte[]? ReadFile(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            return null;
        }
    }
}
