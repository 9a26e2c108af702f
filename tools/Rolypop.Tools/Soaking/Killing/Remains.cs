namespace Rolypop.Tools.Soaking;

/// <summary>What a data folder holds for the next launch.</summary>
/// <param name="Run">The saved run, or an empty text when there is none to resume.</param>
/// <param name="WayIn">The screen point of the title's button that resumes the run, or else starts one.</param>
internal sealed record Remains(int BestScore, string Themes, string Run, Vector2 WayIn)
{
    /// <summary>
    /// Launches the game on a copy, and fails on a bad check entry or any error. The folder itself stays as it was
    /// left, for the real program to recover.
    /// </summary>
    public static Remains Examine(string dataFolder)
    {
        using (var bare = new TestApp(ShippedSettings.Value.Install, host => CopyFiles(dataFolder, host.DataFolder)))
        {
            var checkEntries = bare.StoredKeys().Where(EncryptedPrefs.IsEncryptedKey).ToList();
            Round.Require(checkEntries.Count > 0, "The store is empty.");
            foreach (var key in checkEntries.Select(EncryptedPrefs.DecryptKey))
                Round.Require(HasValidCheckEntry(key), $"The check entry of {key} does not match.");
        }

        using var game = TestGame.Launched(host => CopyFiles(dataFolder, host.DataFolder));
        game.WaitForScene(SceneType.TITLE);
        game.Run(seconds: 1);

        var data = GameData.instance;
        var downloaded = data.GetAllThemes().SelectMany(theme => data.GetExternalThemeFiles(theme.key));
        var themes = string.Join(' ', [.. data.GetThemes(), .. downloaded]);
        return SavedRun.CanResume
            ? new Remains(data.GetScoreBest(), themes, data.GetGameData(), game.PointOf("Resume"))
            : new Remains(data.GetScoreBest(), themes, "", game.PointOf("Play"));
    }

    public static void CopyFiles(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    private static bool HasValidCheckEntry(string key)
    {
        var store = App.Preferences;
        return store.Has(key)
            && (EncryptedPrefs.CheckEncryption(key, "string", store.ReadText(key))
                || EncryptedPrefs.CheckEncryption(key, "int", PlainText.Of(store.ReadInt(key)))
                || EncryptedPrefs.CheckEncryption(key, "float", PlainText.Of(store.ReadFloat(key))));
    }
}
