using System.Globalization;

namespace Quillo.Services;

/// <summary>
/// The makers' other apps, as a feed lists them. It is loaded once in a launch, and until then every query
/// answers null.
/// </summary>
public static class PromotionControl
{
    private const string PROMOTION_URL = "_PROMOTION_URL";
    private const string PROMOTION_CACHE = "_PROMOTION_CACHE";
    private const string MarkPrefix = "_XP_";

    /// <summary>
    /// The longest feed text, in characters, that is read without giving its room back: a real feed is a few
    /// kilobytes, so only a broken or hostile one is longer.
    /// </summary>
    public const int MostPlainFeedLength = 256 << 10;

    static PromotionControl() => ProcessState.OnReset(() => (isReady, hasData, infos) = (false, false, []));

    /// <summary>Whether a text has arrived, readable or not.</summary>
    public static bool isReady { get; private set; }

    /// <summary>Whether the feed has been read, and names an app other than this one.</summary>
    public static bool hasData { get; private set; }

    public static IReadOnlyList<PromotionInfo> infos { get; private set; } = [];

    /// <summary>Loads the feed unless it is loaded. A new address replaces the cache file of the one before.</summary>
    /// <param name="url">Empty when there is no feed: the answer is then false, and nothing is requested.</param>
    public static void CheckData(string url, Action<bool>? callback)
    {
        if (hasData || url == "")
        {
            callback?.Invoke(hasData);
            return;
        }

        var oldCache = EncryptedPrefs.GetString(PROMOTION_CACHE);
        var newCache = RequestUtil.GetCacheFilepath(url);
        FetchData(url, newCache, success =>
        {
            if (success)
                ReplaceCache(url, oldCache, newCache);
            callback?.Invoke(success);
        });
    }

    [Unreached]
    public static void FetchData(string url, Action<bool>? callback) => FetchData(url, null, callback);

    /// <summary>The feed's text is read on another thread, and the callback answers in a later frame.</summary>
    public static void FetchData(string url, string? cacheFilepath, Action<bool>? callback) =>
        RequestUtil.Text(url, cacheFilepath, PromotionFeed.Read, feed =>
        {
            isReady = feed is { Length: > 0 };

            // No feed means the transfer failed, and the request's own line in the log has said why.
            var apps = feed is null ? null : TakeIn(feed);
            infos = apps ?? infos;
            hasData = apps is [_, ..];

            // Taking in a text of megabytes leaves several times its size of garbage: the transfer's buffers, the
            // text, its cache file's bytes and the values of the entries read. Nothing else allocates enough
            // afterwards to collect and return that room, so it is given back at once.
            if (feed?.Length > MostPlainFeedLength)
                Memory.CompactAfterFrame();

            callback?.Invoke(hasData);
        });

    /// <summary>Chooses an app: by weight, or else evenly among those that are not installed, if any is not.</summary>
    public static PromotionInfo? Get(bool notInstalled)
    {
        if (!hasData)
            return null;

        List<PromotionInfo> candidates = notInstalled && GetNotInstalled() is [_, ..] missing ? missing : [.. infos];
        return candidates is [var only] ? only
            : notInstalled ? candidates.Choice()
            : ChooseByWeight();
    }

    public static PromotionInfo? Get(string appId) => Where(app => app.appId == appId)?.FirstOrDefault();

    public static List<PromotionInfo>? GetNotInstalled() => Where(app => !IsInstalled(app));

    [Unreached]
    public static List<PromotionInfo>? GetAll(PromotionReward type) => Where(app => app.reward == type);

    /// <summary>
    /// The apps that have an extra text, whatever the flag says.
    /// </summary>
    [Unreached]
    public static List<PromotionInfo>? GetAll(bool hasExtra) => Where(app => app.extra != "");

    [Unreached]
    public static List<PromotionInfo>? GetAll(PromotionReward type, bool hasExtra) =>
        GetAll(hasExtra)?.FindAll(app => app.reward == type);

    public static bool IsInstalled(PromotionInfo info) => PlatformUtil.IsInstalled(info.appId);

    [Unreached]
    public static bool IsMarked(string appId) => EncryptedPrefs.GetInt(MarkPrefix + appId) == 1;

    [Unreached]
    public static void MarkApp(string appId) => EncryptedPrefs.SetInt(MarkPrefix + appId, 1);

    private static List<PromotionInfo>? Where(Func<PromotionInfo, bool> fits) =>
        hasData ? [.. infos.Where(fits)] : null;

    private static PromotionInfo ChooseByWeight()
    {
        // Capped so that no feed can make the sum overflow.
        var heaviest = (int.MaxValue - 1) / infos.Count;
        int[] weights = [.. infos.Select(app => Math.Min(app.weight, heaviest))];
        return infos[Math.Clamp(MathUtil.RandomChoice(weights, weights.Sum()), 0, infos.Count - 1)];
    }

    /// <summary>
    /// The apps other than this one that have a clip; null, and a line in the log, when the text is not a feed.
    /// </summary>
    private static List<PromotionInfo>? TakeIn(PromotionFeed feed)
    {
        if (feed.Apps is null)
            return NotRead(feed.Why);

        if (feed.Ignored > 0)
        {
            Log.Warning(string.Create(
                CultureInfo.InvariantCulture,
                $"Promotion feed: {feed.Ignored:N0} entries past the first {PromotionFeed.MostEntries:N0} ignored"));
        }

        List<PromotionInfo> others = [.. feed.Apps.Where(IsOtherApp)];
        if (others.Find(app => !app.hasClip) is { } first)
            PassOverWithoutClip(others, feed.Apps.IndexOf(first) + 1);
        return others;
    }

    /// <summary>
    /// An app is shown by its clip, so an entry without one is a fault of the feed, not of the game: such entries
    /// are dropped, with one line for all of them.
    /// </summary>
    /// <param name="position">Where the first of them stands in the feed, from 1.</param>
    private static void PassOverWithoutClip(List<PromotionInfo> apps, int position)
    {
        var count = apps.RemoveAll(app => !app.hasClip);
        var (entries, which) = count == 1 ? ("entry", "it is") : ("entries", "the first is");
        Log.Warning(string.Create(
            CultureInfo.InvariantCulture,
            $"Promotion feed: {count:N0} {entries} with no clip to play passed over; {which} entry {position:N0}"));
    }

    private static bool IsOtherApp(PromotionInfo app) => app.appBundleId != PlatformUtil.GetApplicationID();

    private static List<PromotionInfo>? NotRead(string why)
    {
        Log.Warning($"Promotion feed not read: {why}");
        return null;
    }

    private static void ReplaceCache(string url, string oldCache, string newCache)
    {
        EncryptedPrefs.SetString(PROMOTION_URL, url);
        EncryptedPrefs.SetString(PROMOTION_CACHE, newCache);
        if (oldCache != "" && oldCache != newCache)
            Guard.Run(oldCache, StreamingAssetUtil.RemoveFile);
    }
}
