using System.Globalization;

namespace Rolypop.Gameplay;

/// <summary>The game's tunables. Times are in seconds.</summary>
public sealed class GameSettings : SingletonSO<GameSettings>
{
    private const string CrossPromotionFeedVersion = "12";

    [Unreached]
    public bool TEST_FORCE_UPDATE_SECRET { get; init; }
    [Unreached]
    public bool TEST_DISABLE_TUTORIAL { get; init; }
    [Unreached]
    public bool TEST_DISABLE_READY { get; init; }
    [Unreached]
    public bool TEST_DRAW_COLLISION_GRID { get; init; }

    public string version { get; set; } = "1";
    public int buildNumber { get; set; } = 1;
    [Unreached]
    public string iosTrackId { get; init; } = "";

    public bool useDebugControls { get; set; }
    public bool disableSocial { get; init; }
    public bool disableAgreement { get; init; }

    public bool useCrossPromotion { get; init; } = true;
    public bool useCrossPromotionTest { get; init; }
    public bool alwaysShowCrossPromotion { get; init; } = true;

    public string crossPromotionDataUri
    {
        get => field ?? OnHost(BuildSettings.Current.Hosts.CrossPromotion, "/common-m{0}.json");
        init;
    }

    public string crossPromotionDataTestUri
    {
        get => field ?? OnHost(BuildSettings.Current.Hosts.CrossPromotionTest, "/_crosspromotion/common-m{0}.json");
        init;
    }

    public int firstBannerDelay { get; init; } = 60;
    public int interstitialInitialCount { get; init; } = -1;
    [Unreached]
    public int interstitialFailureCount { get; init; } = 2;
    [Unreached]
    public int interstitialCount { get; init; } = 2;
    [Unreached]
    public int interstitialIgnoireTime { get; init; } = 90;
    [Unreached]
    public int interstitialScore { get; init; } = 10;

    [Unreached]
    public int reviewInitialCount { get; init; } = 1;
    [Unreached]
    public int reviewCount { get; init; } = 3;
    public int reviewIgnoireTime { get; init; } = 3 * 60 * 60;

    [Unreached]
    public float timeLimitSceneToTitle { get; init; } = 600;
    [Unreached]
    public int continueMaxCount { get; init; } = 1;
    [Unreached]
    public int continueMinScore { get; init; } = 10;

    /// <summary>The price of each revive of a run; there must be at least <see cref="reviveMax"/>.</summary>
    public int[] priceRevive { get; init; } = [100, 200, 500, 1000];
    public int reviveMax { get; init; } = 4;
    public int priceStageSkip1 { get; init; } = 200;
    public int priceStageSkip2 { get; init; } = 300;

    public int rankScoreMax { get; init; } = 1530;
    public float rankMid { get; init; } = 0.4f;
    public float rankMin { get; init; } = 0.87f;
    public float rankMax { get; init; } = 0.01f;

    public int[] initialThemes { get; init; } = [1];
    public int initialItemBomb { get; init; }
    public int initialItemLevelUp { get; init; }
    public int initialItemMagnet { get; init; }
    public int initialItemShake { get; init; }
    public int shopAdRewardAmount { get; init; } = 150;

    /// <summary>The pictures of the sprite ball skin, by name.</summary>
    [Unreached]
    public IReadOnlyDictionary<string, Picture>? gameAtlas { get; init; }

    /// <summary>
    /// The address of the promotion feed, or empty when there is none. It ends in the day, so that a cached feed
    /// is fetched anew once a day.
    /// </summary>
    public string crossPromotionDataUrl
    {
        get
        {
            var template = !useCrossPromotion ? ""
                : useCrossPromotionTest ? crossPromotionDataTestUri
                : crossPromotionDataUri;
            var feed = string.Format(CultureInfo.InvariantCulture, template, CrossPromotionFeedVersion);
            return feed == "" ? "" : $"{feed}?c={TimeUtil.GetYYYYMMDD()}";
        }
    }

    /// <summary>The price of a run's revive, the first of which has the index 0.</summary>
    public int GetPriceRevive(int index) => priceRevive[Math.Max(0, Math.Min(reviveMax - 1, index))];

    /// <summary>The top fraction of players that a score is said to be among, read off a fixed curve.</summary>
    public float GetRankPercent(int score)
    {
        if (score >= rankScoreMax)
            return rankMax;

        var progress = Math.Clamp((float)score / rankScoreMax, 0, 1);
        var rank = Math.Clamp(MathUtil.Triangular(1 - progress, 0, 1, rankMid), 0, 1);
        return Math.Min(rankMin, Math.Max(rankMax, rank));
    }

    private static string OnHost(string host, string path) => host == "" ? "" : host + path;
}
