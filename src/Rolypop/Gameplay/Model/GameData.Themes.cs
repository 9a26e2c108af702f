namespace Rolypop.Gameplay;

public sealed partial class GameData
{
    private const string PF_KEY_THEMES = "_THEMES";
    private const string PF_KEY_SELECTED_THEME = "_SELECTED_THEME";
    private const string PF_KEY_NEW_THEMES = "_NEW_THEMES";
    private const string PF_KEY_LOADED_THEMES = "_LOADED_THEMES";
    private const string PF_KEY_THEME_DATA = "_THEME_DATA_";

    private readonly SafeInt selectedTheme = new();
    private List<int> themes = [];
    private List<int> newThemes = [];
    private List<string> loadedThemes = [];
    private List<ThemeInfo> allThemes = [];

    /// <summary>The thumbnail of a built-in theme, which is the same for every level.</summary>
    public static Picture? GetUnitTexture(int themeId, int level = 0) =>
        TemplateUtil.Load<Picture>($"Texture/Theme/Thumb_{themeId:00}");

    public void Init_Unit()
    {
        // The list names built-in themes only, and the title shows the first as a ball: an id that names none
        // would find no picture.
        themes = [.. EncryptedPrefs.GetIntArray(PF_KEY_THEMES, Settings.initialThemes).Where(IsBuiltInTheme)];
        if (themes.Count == 0)
            OwnInitialThemesOnly();

        selectedTheme.Init(themes[0], PF_KEY_SELECTED_THEME, SafeData.SyncMode.Normal);
        newThemes = [.. EncryptedPrefs.GetIntArray(PF_KEY_NEW_THEMES)];
        loadedThemes = [.. EncryptedPrefs.GetStringArray(PF_KEY_LOADED_THEMES)];
        allThemes = GetAllThemes();
        SetSelectedTheme(GetSelectedThemeInfo().id);
    }

    private static bool IsBuiltInTheme(int id) => Constants.THEME_IDS_WITH_DEFAULT.Contains(id);

    /// <summary>A fresh list of the built-in themes, owned or not, and then the downloaded ones.</summary>
    public List<ThemeInfo> GetAllThemes() =>
    [
        .. Constants.THEME_IDS_WITH_DEFAULT.Select(id => new ThemeInfo(id)),
        .. loadedThemes.Select((key, place) => new ThemeInfo(Constants.THEME_IDS_WITH_DEFAULT.Length + place, key)),
    ];

    public ThemeInfo? GetThemeInfo(int id) => allThemes.Find(theme => theme.id == id);

    /// <summary>
    /// The present record of a theme, whose id has changed if one before it was removed. Null if it is gone itself.
    /// </summary>
    public ThemeInfo? FindAgain(ThemeInfo earlier) => earlier.isExternal
        ? allThemes.Find(theme => theme.isExternal && theme.key == earlier.key)
        : GetThemeInfo(earlier.id);

    /// <summary>The owned built-in themes, in the order they were gained.</summary>
    public IReadOnlyList<int> GetThemes() => themes;

    public bool IsUnlockedTheme(int id) => themes.Contains(id);

    /// <summary>Gains a built-in theme without selecting it.</summary>
    public void AddTheme(int id)
    {
        if (IsUnlockedTheme(id))
            return;

        themes.Add(id);
        SaveThemes();
        newThemes.Add(id);
        SaveNewThemes();
        UpdateSecret();
    }

    [Unreached]
    public bool HasBuyableUnit() => false;

    public int GetSelectedTheme() => selectedTheme.Get();

    public int SetSelectedTheme(int id) => selectedTheme.Reset(id);

    /// <summary>The selected theme, or the default one when the selection names none.</summary>
    public ThemeInfo GetSelectedThemeInfo() => GetThemeInfo(GetSelectedTheme()) ?? allThemes[0];

    /// <summary>The theme at a place in the list, where -1 is the last.</summary>
    [Unreached]
    public ThemeInfo GetSelectedThemeInfo(int index) => allThemes.Get(index);

    [Unreached]
    public IReadOnlyList<int> GetNewThemes() => newThemes;

    public void ClearNewThemes()
    {
        newThemes.Clear();
        SaveNewThemes();
    }

    [Unreached]
    public void ClearNewTheme(int id)
    {
        if (newThemes.Remove(id))
            SaveNewThemes();
    }

    public bool IsExistsTheme(string key) => loadedThemes.Contains(key);

    /// <summary>The image addresses of a downloaded theme, level 1 first.</summary>
    public string[] GetExternalThemeFiles(string key) => EncryptedPrefs.GetStringArray(PF_KEY_THEME_DATA + key);

    /// <summary>Whether any downloaded theme has an image at this address.</summary>
    public bool IsListedImage(string address) =>
        loadedThemes.Exists(key => GetExternalThemeFiles(key).Contains(address));

    /// <summary>Adds a downloaded theme and selects it.</summary>
    /// <exception cref="ArgumentException">The key or an address is too long to be stored.</exception>
    public void AddExternalTheme(string key, IEnumerable<string> files)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(key.Length, EncryptedPrefs.MaxElementLength);
        EncryptedPrefs.SetStringArray(PF_KEY_THEME_DATA + key, [.. files]);
        loadedThemes.Add(key);
        CommitLoadedThemes();
        SetSelectedTheme(allThemes[^1].id);
    }

    /// <summary>Removes a downloaded theme. If it was selected, the default theme is selected instead.</summary>
    public void RemoveExternalTheme(string key)
    {
        var selected = GetSelectedThemeInfo();
        loadedThemes.Remove(key);
        CommitLoadedThemes();
        SetSelectedTheme((FindAgain(selected) ?? allThemes[0]).id);
    }

    private void OwnInitialThemesOnly()
    {
        themes = [.. Settings.initialThemes];
        SaveThemes();
    }

    private void SaveThemes() => EncryptedPrefs.SetIntArray(PF_KEY_THEMES, [.. themes]);

    private void SaveNewThemes() => EncryptedPrefs.SetIntArray(PF_KEY_NEW_THEMES, [.. newThemes]);

    private void CommitLoadedThemes()
    {
        EncryptedPrefs.SetStringArray(PF_KEY_LOADED_THEMES, [.. loadedThemes]);
        allThemes = GetAllThemes();
        UpdateSecret();
    }
}
