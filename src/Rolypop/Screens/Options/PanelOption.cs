/*
 * Shows the stored settings in OnAwake and connects the controls in OnStart, so the switches are
 * filled before anything listens to them. Most buttons go through the private Handle, which files
 * their clicks under one analytics event. The sign-in state can change while another panel lies on
 * top, so the social buttons are read anew whenever this panel comes back up and whenever a login
 * or logout answers. A derived panel can replace what closing does by overriding OnClick_Close.
 */
using Quillo.Utility.Inspector;

namespace Rolypop.Screens;

/// <summary>The switches, the language, the game services and the links. A template may leave any off.</summary>
public partial class PanelOption : PanelBase
{
    public required Button btnClose;
    public Toggle? btnSFX;
    public Toggle? btnBGM;
    public Toggle? btnVIBRATE;
    public Button? btnLanguage;
    public Button? btnRate;
    public Button? btnCredits;
    public Button? btnContact;
    [Rename("Contact key")]
    public string l10nKeyContact = "";
    public Button? btnMoreGames;
    [Rename("More games key")]
    public string l10nKeyMoreGames = "";
    public Button? btnPrivacyPolicy;
    public Button? btnSocialLogOut;
    public Button? btnSocialLogIn;
    public Button? btnLeaderboard;
    public Button? btnAchievement;

    private List<string> languages = [];

    /// <summary>-1 while the stored language is not on offer.</summary>
    private int currentLanguageIndex;

    // The leaderboard and the achievements sign the player in too, behind a panel of their own.
    public override void OnBecameTopPanel() => UpdateSocialButtons();

    protected override void OnAwake()
    {
        btnSFX?.Value = IsOn(BindingKeys.SETTING_USE_SFX);
        btnBGM?.Value = IsOn(BindingKeys.SETTING_USE_BGM);
        btnVIBRATE?.Value = IsOn(BindingKeys.SETTING_USE_VIBRATE);

        languages = LanguageSettings.instance.GetLanguageCodes();
        // IndexOf gives -1 for a language that is not in the list, which SelectNextLanguage can
        // count on from.
        currentLanguageIndex = languages.IndexOf(LanguageSettings.instance.GetLanguageCode());

        UpdateSocialButtons();
        SetUpDebugConsole();
    }

    protected override void OnStart()
    {
        // Not before now: a switch also announces the value that it starts with.
        btnSFX?.Changed.Add(GameData.instance.ToggleSFX);
        btnBGM?.Changed.Add(GameData.instance.ToggleBGM);
        btnVIBRATE?.Changed.Add(OnChange_Vibrate);

        // The method is virtual, so in a derived panel this button runs the override.
        Handle(btnClose, OnClick_Close);
        Handle(btnLanguage, OptionActions.language, SelectNextLanguage);
        Handle(btnRate, OptionActions.rate, PlatformUtil.OpenMarket);
        Handle(btnCredits, OptionActions.credit, () => Close(closeImmediate: true));
        Handle(btnContact, OptionActions.contact, () => Links.Open(l10nKeyContact));
        Handle(btnMoreGames, OptionActions.moregames, () => Links.Open(l10nKeyMoreGames));
        Handle(btnPrivacyPolicy, OptionActions.policy, () => navigationController.PushPanel(PanelType.PRIVACY_POLICY));
        Handle(btnSocialLogOut, OptionActions.logout, () => SocialControl.instance.Logout(_ => UpdateSocialButtons()));
        Handle(btnSocialLogIn, OptionActions.login, SignIn);
        Handle(btnLeaderboard, OptionActions.rank, () => SocialHelper.OpenLeaderboard(navigationController));
        Handle(btnAchievement, OptionActions.achievement, () => SocialHelper.OpenAchievement(navigationController));
    }

    protected virtual void OnClick_Close() => Close();

    /// <summary>
    /// A setting with no entry, or with a value that is not a bool, counts as off.
    /// </summary>
    private static bool IsOn(string bindingKey) => GameData.instance.GetData(bindingKey)?.Value is true;

    /// <summary>
    /// Adds the event that the option buttons share; the call with four arguments goes to the
    /// inherited overload.
    /// </summary>
    private void Handle(Button? button, OptionActions report, Action onClick) =>
        Handle(button, EventNames.OPTION_ACTION, report, onClick);

    private void OnChange_Vibrate()
    {
        // The switch's value is not passed on, so this has to run exactly once for each change.
        GameData.instance.ToggleVIBRATE();
        // Only switching on is answered with a buzz, as a sample of what was chosen.
        if (btnVIBRATE is { Value: true })
            VibrationControl.Vibrate(VibrationStyle.SUCCESS);
    }

    private void SelectNextLanguage()
    {
        // Wraps from the last language to the first: with three, index 2 leads to (2 + 1) % 3 = 0.
        // An index of -1 also leads to 0, so a language not on offer is followed by the first one.
        currentLanguageIndex = (currentLanguageIndex + 1) % languages.Count;
        LanguageSettings.instance.SetLanguageCode(languages[currentLanguageIndex]);
    }

    private void SignIn()
    {
        SocialHelper.CoverSignIn(navigationController);
        SocialControl.instance.Login(_ => UpdateSocialButtons(), ignoreTimeout: true);
    }

    private void UpdateSocialButtons()
    {
        // A login or logout may answer after the panel is gone, when its buttons must not be
        // touched.
        if (IsDestroyed)
            return;

        // One flag drives both buttons, so a template that has both shows just one at a time.
        var isSignedIn = SocialControl.instance.canUse;
        btnSocialLogOut?.Owner.SetActive(isSignedIn);
        btnSocialLogIn?.Owner.SetActive(!isSignedIn);
    }
}
