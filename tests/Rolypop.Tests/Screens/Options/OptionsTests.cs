/*
 * Tests the options panel: switches, language, links, account and debug buttons, on screen and in
 * the state behind them. InOptions starts a game at the title with recorded analytics and opens
 * the panel; a test passes in its own launch step or settings where it needs them. Buttons and
 * switches are found by object name, and the two arrays fix the order in which results are
 * compared.
 */
namespace Rolypop.Tests.Screens;

public sealed class OptionsTests
{
    private static readonly string[] switches = ["Sound", "Music", "Vibration"];
    private static readonly string[] links = ["Rate", "Contact", "MoreGames"];

    private readonly RecordingAnalytics analytics = new();

    [Fact]
    public void The_switches_and_the_language_survive_a_relaunch()
    {
        using var game = InOptions();
        game.CloseWith("Close").Open("Options", PanelType.OPTION);
        Assert.Equal(switches, SwitchedOn(game));

        game.Tap("Music");
        game.Tap("Vibration");
        game.Tap("Language/Choice");
        game.Relaunch();
        game.WaitForTitle().Open("Options", PanelType.OPTION);

        Assert.Equal(["Sound"], SwitchedOn(game));
        Assert.Equal((true, false), (AudioUtil.useSFX, AudioUtil.useBGM));
        Assert.Equal("한국어", game.Label("Language/Choice/Text"));
        // Vibration was switched off above, so nothing may have rumbled so far; switching it on
        // again answers with a rumble.
        Assert.Empty(game.Host.Device.Rumbles);

        game.Tap("Vibration");
        Assert.NotEmpty(game.Host.Device.Rumbles);
    }

    [Fact]
    public void The_language_button_goes_round_every_language_from_one_that_is_not_on_offer()
    {
        // The list has no "nl", so the first tap has to land on the first code. The appended "en"
        // is the tap after the last code, which wraps round to the start, so this value must match
        // the first code of the list.
        using var game = TestGame.AtTitle(host => host.Device.Language = "nl").Open("Options", PanelType.OPTION);

        foreach (var code in DefineLanguages.Codes.Append("en"))
        {
            game.Tap("Language/Choice");
            Assert.Equal(code, LanguageSettings.instance.GetLanguageCode());
        }
    }

    [Fact]
    public void A_shipped_build_offers_no_links_and_no_debug_buttons()
    {
        using var game = InOptions();

        Assert.DoesNotContain(links.Append("AddCoins"), game.IsShown);
    }

    [Theory]
    [InlineData("Rate", "rate", "https://store.example/app?id=com.example.rolypop")]
    [InlineData("Contact", "contact", "mailto:hello@example.com")]
    [InlineData("MoreGames", "moregames", "https://games.example/")]
    public void A_link_is_offered_once_its_address_is_configured(string button, string report, string address)
    {
        var all = TestGame.WithLinks.Links;
        // Just the tested address is filled in, which shows that a button depends on its own
        // address and not on the others.
        var one = new LinkSettings(
            Only("Rate", all.Store), Only("Contact", all.Contact), Only("MoreGames", all.MoreGames));
        using var game = InOptions(settings: TestGame.WithLinks with { Links = one });
        Assert.Equal([button], links.Where(game.IsShown));

        game.Tap(button);

        Assert.Equal([new Uri(address)], game.Host.Device.Opened);
        Assert.Contains($"OPTION_ACTION button={report}", analytics.Lines);

        // For the button "Rate" this keeps the store address and turns the other two into empty
        // strings, which hide their buttons.
        string Only(string link, string value) => link == button ? value : "";
    }

    [Fact]
    public void A_credits_button_closes_the_panel_at_once()
    {
        using var game = TestGame.AtTitle(atLaunch: analytics.Install);
        game.Run(0.5);

        // The shipped panel leaves the button off, so the privacy button stands in for it.
        var options = UINavigationController.instance.PushPanel<PanelOption>(PanelType.OPTION);
        (options.btnCredits, options.btnPrivacyPolicy) = (options.btnPrivacyPolicy, null);
        game.WaitUntilOpened(PanelType.OPTION);
        game.Tap("Privacy");
        // A single frame is all the panel gets, so a closing animation would fail the check below.
        game.Step();

        Assert.False(game.IsShown("PanelOption"));
        Assert.Contains("OPTION_ACTION button=credit", analytics.Lines);
    }

    /// <summary>
    /// When signed out, both the sign-in button and the ranks button start a sign-in.
    /// </summary>
    [Theory]
    [InlineData("SignIn")]
    [InlineData("Ranks")]
    public void The_account_button_follows_every_sign_in_and_sign_out(string signInButton)
    {
        using var game = InOptions(() => OutsideServices.GameServices = new ScriptedGameServices());

        game.Tap("SignOut");
        // The negated "or" demands both: the account is unusable and its sign-out button is gone.
        Assert.False(SocialControl.instance.canUse || game.IsShown("SignOut"));

        game.Tap(signInButton);
        game.RunUntil(() => game.CanTap("SignOut"));
        Assert.False(game.IsShown("SignIn"));
        Assert.Contains(analytics.Lines, line => line.StartsWith("LOGIN"));
    }

    [Fact]
    public void The_sign_in_button_waits_for_the_platform_however_long_it_takes()
    {
        // The refusal ends the sign-in of the launch, so the panel opens with the player signed
        // out. Only then does the platform fall silent, for the sign-in that the button starts.
        var platform = new ScriptedGameServices { Script = SignInScript.Refused };
        using var game = InOptions(() => OutsideServices.GameServices = platform);
        platform.Script = SignInScript.Unanswered;

        game.Tap("SignIn");
        // The sign-in at launch gives up within 13 seconds, but one that the player asked for must
        // still be waiting after 20.
        game.Run(20);

        Assert.Equal(PanelType.SOCIAL_LOGIN, game.TopPanel);
    }

    [Fact]
    public void The_debug_buttons_grant_coins_and_themes_open_the_ad_test_and_erase_the_store()
    {
        var ads = new ScriptedAdNetwork();
        // The flag is set during the launch, together with the ad network, so that the panel is
        // built with its debug buttons.
        using var game = InOptions(() => (OutsideServices.Ads, GameSettings.instance.useDebugControls) = (ads, true));
        // Taken before the grant, this is also the starting amount that the erased store must
        // return to.
        var coins = GameData.instance.GetCoin();

        game.Tap("AddCoins");
        game.Tap("AdTest");
        game.Open("UnlockThemes", PanelType.THEME_LOAD).PressBack();
        game.WaitUntilClosed(PanelType.THEME_LOAD);
        Assert.Equal(coins + 9999, GameData.instance.GetCoin());
        Assert.Equal(1, ads.TimesTestScreenOpened);
        Assert.Equal(Constants.THEME_IDS, GameData.instance.GetThemes());

        game.Tap("ResetData");
        game.Relaunch();
        // The agreement comes up again because the stored answer was erased with everything else.
        game.WaitUntilOpened(PanelType.AGREEMENT);
        Assert.Equal(coins, GameData.instance.GetCoin());
    }

    private static string[] SwitchedOn(TestGame game) => Array.FindAll(switches, name => game.Find<Toggle>(name).Value);

    /// <summary>
    /// Adding a null action leaves Install alone; otherwise the test's own step runs after it.
    /// </summary>
    private TestGame InOptions(Action? atLaunch = null, BuildSettings? settings = null) => TestGame
        .AtTitle(atLaunch: analytics.Install + atLaunch, settings: settings)
        .Open("Options", PanelType.OPTION);
}
