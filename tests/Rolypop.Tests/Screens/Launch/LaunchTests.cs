namespace Rolypop.Tests.Screens;

public sealed class LaunchTests
{
    private readonly RecordingAnalytics analytics = new();
    /// <summary>
    /// InstallProviders puts a new network here whenever it runs, so read this field only after the
    /// launch.
    /// </summary>
    private ScriptedAdNetwork ads = new();

    /// <summary>
    /// Only in DE can the answer be no: in the US both buttons give consent and report first_agree.
    /// </summary>
    [Theory]
    [InlineData("DE", "GX/Yes", true, "first_agree")]
    [InlineData("DE", "GX/No", false, "first_withdraw")]
    [InlineData("US", "XX/Yes", true, "first_agree")]
    [InlineData("US", "XX/No", true, "first_agree")]
    public void The_first_launch_asks_for_consent_and_later_ones_remember_it(
        string country, string button, bool consent, string report)
    {
        using var game = LaunchIn(country);
        game.WaitUntilOpened(PanelType.AGREEMENT);
        // The ads must not start before there is an answer to start them with.
        Assert.False(AdControl.instance.isInited);

        game.Tap(button);
        game.WaitForTitle();
        Assert.Contains($"AGREEMENT_ACTION button={report}", analytics.Take());
        Assert.Equal(consent, AdControl.instance.GetGDPRConsent());
        Assert.True(AdControl.instance.isInited);

        // No button is tapped after this relaunch, so the consent read below can only come from
        // the stored answer.
        game.Relaunch();
        game.WaitForTitle();
        Assert.Equal(consent, AdControl.instance.GetGDPRConsent());
        Assert.True(AdControl.instance.isInited);
        // Distinct folds repeated reports into one, so the network may be told several times, but
        // only ever the same answer.
        if (country == "DE")
            Assert.Equal([consent], ads.Consents.Select(told => told.Given).Distinct());
    }

    [Fact]
    public void Only_an_answer_gets_past_the_splash_and_the_agreement()
    {
        using var game = LaunchIn("DE");
        game.Run(1.5);
        game.Tap(game.MainButtonPoint);
        game.Run(0.3);
        Assert.Equal(PanelType.STATIC, game.TopPanel);

        var agreement = game.WaitUntilOpened(PanelType.AGREEMENT);
        game.PressBack();
        game.Tap(game.PointAt(0.02f, 0.98f));
        game.Tap(game.PointAt(1.1f, 0.5f));
        game.Tap("PolicyLink");
        game.Run(1);
        // Same compares instances, so a panel that had closed and opened again would fail here
        // too.
        Assert.Same(agreement, UINavigationController.instance.topPanel);
        Assert.True(File.Exists(Assert.Single(game.Host.Device.Opened).LocalPath));

        // The panel was left without an answer, so the next launch has to ask again.
        game.Relaunch();
        game.WaitUntilOpened(PanelType.AGREEMENT);
        game.Tap(game.MainButtonPoint);
        // This second answer follows the first with no wait between them. The first one counts:
        // consent stays given and no withdrawal is reported.
        game.Tap(game.PointOf("GX/No"));
        game.WaitForTitle();
        Assert.True(AdControl.instance.GetGDPRConsent());
        Assert.DoesNotContain("AGREEMENT_ACTION button=first_withdraw", analytics.Lines);
    }

    [Fact]
    public void A_build_without_the_agreement_consents_by_itself()
    {
        using var game = TestGame.Launched(
            host => host.Device.Country = "DE",
            () => ResourceLibrary.Register(nameof(GameSettings), new GameSettings { disableAgreement = true }));

        game.WaitForTitle();

        Assert.True(GameData.instance.IsAgreementShow());
        Assert.True(AdControl.instance.GetGDPRConsent());
    }

    [Fact]
    public void Consent_can_be_withdrawn_and_given_again_where_the_law_asks_for_it()
    {
        using var game = TestGame.AtTitle(host => host.Device.Country = "DE", InstallProviders);
        game.Open("Options", PanelType.OPTION).Open("Privacy", PanelType.PRIVACY_POLICY);
        // Withdraw is on offer while consent is given and Agree while it is not, so the two swap
        // places with each tap.
        Assert.Equal(["Withdraw", "PolicyLink"], OfferedPrivacyButtons(game));

        game.Tap("Withdraw");
        Assert.Equal(["Agree", "PolicyLink"], OfferedPrivacyButtons(game));
        Assert.False(ads.Consents[^1].Given);

        game.Tap("Agree");
        game.Tap("PolicyLink");
        Assert.True(AdControl.instance.GetGDPRConsent());
        Assert.Single(game.Host.Device.Opened);
        Assert.Equal(
            ["option_withdraw", "option_agree", "option_privacypolicy"],
            analytics.Lines.TakeLast(3).Select(line => line.Replace("AGREEMENT_ACTION button=", "")));
    }

    [Fact]
    public void Elsewhere_the_privacy_panel_only_leads_to_the_page_which_every_language_has()
    {
        using var game = TestGame.AtTitle();
        game.Open("Options", PanelType.OPTION).Open("Privacy", PanelType.PRIVACY_POLICY);
        Assert.Equal(["Policy"], OfferedPrivacyButtons(game));

        foreach (var language in DefineLanguages.Codes)
        {
            LanguageSettings.instance.SetLanguageCode(language);
            game.Tap("Policy");
        }

        // The count takes in only pages that exist on disk, so a single language without its page
        // makes it fall short.
        Assert.Equal(DefineLanguages.Codes.Count, game.Host.Device.Opened.Count(page => File.Exists(page.LocalPath)));
    }

    /// <summary>
    /// The result keeps the order of this list, not that of the screen, so the tests can compare it
    /// with fixed arrays.
    /// </summary>
    private static string[] OfferedPrivacyButtons(TestGame game) =>
        Array.FindAll(["Agree", "Withdraw", "Policy", "PolicyLink"], game.CanTap);

    private TestGame LaunchIn(string country) =>
        TestGame.Launched(host => host.Device.Country = country, InstallProviders);

    private void InstallProviders()
    {
        OutsideServices.Ads = ads = new ScriptedAdNetwork();
        analytics.Install();
    }
}
