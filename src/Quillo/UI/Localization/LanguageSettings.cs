namespace Quillo.UI;

/// <summary>The languages on offer, the player's choice among them, and the fonts that follow that choice.</summary>
public sealed class LanguageSettings : SingletonSO<LanguageSettings>
{
    public const string PF_KEY_LANGUAGE = "_LANGUAGE";

    // Every label uses one of these three, and each stands for a font of the current language.
    public readonly Font fontHeader = Font.Reference();
    public readonly Font fontNormal = Font.Reference();
    public readonly Font fontNumber = Font.Reference();

    /// <summary>The first entry stands in for any language that has none.</summary>
    public List<LanguageSetting> settings = [];

    public LanguageSetting? this[string language] => settings.Find(setting => setting.language == language);

    /// <summary>Applies the chosen language; on the first launch, chooses the device's.</summary>
    public void Init()
    {
        if (GetLanguageCode() is { Length: > 0 } stored)
            Apply(stored);
        else
            SetLanguageCode(PlatformUtil.GetLanguageCode());
    }

    /// <summary>The stored choice, which may be a language that is not on offer; empty before the first.</summary>
    public string GetLanguageCode() => EncryptedPrefs.GetString(PF_KEY_LANGUAGE);

    public List<string> GetLanguageCodes() => settings.ConvertAll(setting => setting.language);

    /// <summary>Stores and applies a language, unless it is the stored one already.</summary>
    public void SetLanguageCode(string language)
    {
        if (language == GetLanguageCode())
            return;

        EncryptedPrefs.SetString(PF_KEY_LANGUAGE, language);
        Apply(language);
    }

    /// <summary>Switches every label's font, and every localized text, to a language.</summary>
    public void Apply(string language)
    {
        var setting = this[language] ?? settings[0];
        fontHeader.StandsFor = TemplateUtil.Load<Font>(setting.fontHeader);
        fontNormal.StandsFor = TemplateUtil.Load<Font>(setting.fontNormal);
        fontNumber.StandsFor = TemplateUtil.Load<Font>(setting.fontNumber);

        var known = Phrasebook.Languages;
        Phrasebook.Language = known.Contains(setting.language) ? setting.language : known[0];
    }
}
