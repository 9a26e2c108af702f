namespace Rolypop.Tools.Soaking;

/// <summary>A player with something to lose.</summary>
internal static class Veteran
{
    private const int BestScore = 40;

    /// <summary>Stores consent, a best score, an unlocked theme and a downloaded one.</summary>
    public static void StoreProgress(LocalWeb web)
    {
        var data = GameData.instance;
        data.SetAgreementShow();
        data.SetScore(BestScore);
        data.UpdateBestScore();
        data.AddTheme(3);
        data.AddExternalTheme(RequestUtil.GetCacheFilepath(web.ThemeAddresses[0]), web.ThemeList.Split('\n'));
    }
}
