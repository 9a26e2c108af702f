using Async = System.Threading.Tasks;

namespace Rolypop.Gameplay;

/// <summary>
/// The images of downloaded themes: files in the download cache, fitted to a ball when they are read. Decoding is done
/// off the main thread; every answer comes on it, and is null when there is no image to be had.
/// </summary>
public static partial class ThemeImages
{
    /// <summary>As many pixels across as the largest ball has on a very large display.</summary>
    private const int Side = 512;

    // One image at a time, since an original may take hundreds of megabytes until it has been scaled down.
    private static readonly Async.TaskFactory decoder =
        new(new Async.ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    /// <summary>
    /// The least garbage that is given back to the system. Collecting it all stops every thread for several
    /// milliseconds, which is worth it for the files and decoding of a theme's photographs, and not for a thumbnail.
    /// </summary>
    private const long GarbageWorthCompacting = 32 << 20;

    /// <summary>
    /// The downloads and decodings under way, on the main thread. A theme's images come as a batch, whose files and
    /// decoding may leave megabytes that the runtime would keep; they are given back once the batch is done. Then too
    /// the drawing library forgets what it made to draw images at smaller sizes, which it keeps for images gone.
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
        string? unread = null;
        if (!File.Exists(file))
            answer(null);
        else if (fitted.Value.TryGetValue(address, out var held) && held.TryGetTarget(out var image))
            answer(image);
        else
            Fit(() => ReadFile(file, out unread), Keep);

        void Keep(Picture? read, string? refusal)
        {
            if (unread is not null)
                Forget(file, unread);
            else if (refusal is not null)
                Log.Warning($"The cached picture {Path.GetFileName(file)} of a theme was refused: {refusal}.");
            answer(Hold(address, read));
        }
    }

    /// <summary>
    /// Answers from the cache, or else downloads the image into it. The answer is the image, or else null and why
    /// there is none: what went wrong with the download, or which check refused the file.
    /// </summary>
    /// <param name="wanted">Once this fires, the download ends, nothing more is cached and no answer comes.</param>
    public static void Fetch(string address, CancellationToken wanted, Action<Picture?, string?> answer)
    {
        Read(address, cached =>
        {
            if (wanted.IsCancellationRequested)
                return;
            if (cached is null)
                Download();
            else
                answer(cached, null);
        });

        void Download()
        {
            var batch = Begin();
            var isEnded = false;

            // A download that is cut off gives no answer, and would otherwise hold its batch open for the launch.
            // The token fires on the main thread, as the loader ends a load there.
            var cutOff = wanted.Register(EndPiece);
            RequestUtil.Picture(address, wanted, (bytes, failure) =>
            {
                try
                {
                    if (wanted.IsCancellationRequested)
                        return;
                    if (bytes is null)
                        answer(null, $"it did not download: {failure}");
                    else
                        Examine(bytes, batch);
                }
                finally
                {
                    cutOff.Dispose();
                    EndPiece();
                }
            });

            void EndPiece()
            {
                if (isEnded)
                    return;
                isEnded = true;
                End(batch);
            }
        }

        void Examine(byte[] bytes, Batch batch)
        {
            // A body whose length the server did not declare was held in pieces as it came, and then whole; one whose
            // length it declared, only whole. Counting both kinds twice errs towards giving memory back.
            batch.garbage += 2L * bytes.Length;
            Fit(() => bytes, (image, refusal) =>
            {
                if (wanted.IsCancellationRequested)
                    return;

                // An image that the disk refused would be missing from every run.
                if (image is not null && !WholeFile.TryWrite(RequestUtil.GetCacheFilepath(address), bytes))
                    (image, refusal) = (null, "it cannot be kept in the data folder");
                answer(Hold(address, image), refusal);
            });
        }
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

    /// <summary>Answers the image on a ball, or else null and why the file was refused.</summary>
    private static async void Fit(Func<byte[]?> readBytes, Action<Picture?, string?> answer)
    {
        var batch = Begin();
        try
        {
            var (square, refusal, garbage) = await decoder.StartNew(() => Decode(readBytes));
            batch.garbage += garbage;
            answer(square is null ? null : OnBall(square), refusal);
        }
        finally
        {
            End(batch);
        }
    }

    /// <summary>
    /// Answers null and why for a file that cannot be read or decoded, whatever went wrong with it; and how many
    /// bytes the decoding took and let go of.
    /// </summary>
    private static (Texture? Square, string? Refusal, long Garbage) Decode(Func<byte[]?> readBytes)
    {
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var (square, refusal) = DecodeOrRefuse(readBytes);
        var kept = square is null ? 0 : square.Pixels.Length;
        return (square, refusal, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore - kept);
    }

    private static (Texture? Square, string? Refusal) DecodeOrRefuse(Func<byte[]?> readBytes)
    {
        try
        {
            var bytes = readBytes();
            return Texture.DecodeSquare(bytes, Side) is { } square ? (square, null) : (null, RefusalOf(bytes));
        }
        catch (Exception failure)
        {
            // The file came from outside: it may cost its own picture, but never the answer that a panel waits for.
            return (null, $"{failure.GetType().Name}: {failure.Message}");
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
        if (--batch.count > 0 || batch != underWay.Value)
            return;

        // The images that a batch replaces are gone, but not what the drawing library made to draw them at a ball's
        // size; it makes that again for those still shown.
        Texture.ForgetSmallerCopies();
        if (batch.garbage < GarbageWorthCompacting)
            return;

        // Collecting stops every thread, so it waits for the end of a frame rather than for the decoder.
        batch.garbage = 0;
        Memory.CompactAfterFrame();
    }

    /// <summary>
    /// How many pieces of one launch's work are under way, and how many bytes of garbage they have left since the
    /// last compaction: those of smaller batches add up.
    /// </summary>
    private sealed class Batch
    {
        public int count;
        public long garbage;
    }

    private static DiscPicture OnBall(Texture? square) => new(square, Palette.Cream, Palette.Cocoa);

    private static Picture? Hold(string address, Picture? image)
    {
        if (image is not null)
            fitted.Value[address] = new WeakReference<Picture>(image);
        return image;
    }

    private static bool IsFileTrouble(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>
    /// The cached file, or else null and why it cannot be read: it may be no regular file, or larger than any
    /// download of a picture, whatever was put in its place.
    /// </summary>
    private static byte[]? ReadFile(string file, out string? refusal)
    {
        try
        {
            refusal = null;
            return RegularFile.ReadAll(file, TransferOrder.DefaultMaxBodyLength);
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            // Only a refusal's own words leave out the path, which holds the player's own folder.
            refusal = failure is RefusedFileException ? failure.Message : RefusalOf(null);
            return null;
        }
    }

    /// <summary>Removes a cached file that cannot be read, so that the next fetch downloads it again.</summary>
    private static void Forget(string file, string refusal)
    {
        var name = Path.GetFileName(file);
        try
        {
            File.Delete(file);
            Log.Warning($"The cached picture {name} of a theme was refused and removed: {refusal}.");
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            Log.Warning($"The cached picture {name} of a theme was refused, and stays: {refusal}.");
        }
    }
}
