namespace Rolypop.Gameplay;

public sealed partial class GameData
{
    private const string PF_KEY_SECRET = "_EPPM";

    // Stored digests depend on it: another value would reset every player's themes and best score.
    private const int SecretOffset = 7319;

    /// <summary>Rewrites the digest of the owned themes, against which the next launch checks them.</summary>
    public void UpdateSecret() => EncryptedPrefs.SetString(PF_KEY_SECRET, MakeSecret());

    private string MakeSecret() => PlainText.Of(themes.Sum(id => (long)id) - SecretOffset);

    private void CheckIntegrity()
    {
        var secret = EncryptedPrefs.GetString(PF_KEY_SECRET);
        if (secret == MakeSecret())
            return;

        if (secret != "")
            ForfeitProgress($"secret `{secret}` !== MakeSecret() `{MakeSecret()}`");
        else if (scoreBest.Get() > 0)
            ForfeitProgress($"secret === null && scoreBest={scoreBest.Get()}");

        SaveThemes();
        UpdateSecret();
    }

    private void ForfeitProgress(string evidence)
    {
        Log.Error($"[ABUSING] {evidence}");
        SetScoreBest(0);
        SetInGameScoreBest(0);
        OwnInitialThemesOnly();
        SetSelectedTheme(themes[0]);
        ClearNewThemes();
    }
}
