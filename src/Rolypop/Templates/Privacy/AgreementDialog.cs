namespace Rolypop.Templates;

/// <summary>The welcome of the first launch: what the game keeps, and the consent question.</summary>
public static class AgreementDialog
{
    private const float Top = 780;

    /// <summary>Where the title's play button will be, so that a player's finger can stay.</summary>
    private const float YesRow = -384;

    public static Template<PanelAgreement> Template { get; } = new("PanelAgreement", root =>
    {
        var bottom = PlatformUtil.IsGDPRCountry() ? -680 : -530;
        var middle = (Top + bottom) / 2;
        var card = root.Dialog("@agreement.title", Top - bottom, ribbon: "ribbon_mint").At(0, middle);

        // The card's height varies, so its content is placed from the middle of the screen.
        var page = card.Group("Page").At(0, -middle);
        page.Mascot("shield", 310).At(0, 545);
        page.Facts().At(0, 180);
        var link = page.PolicyLink().At(0, -72);
        var (ga, gx) = (page.Choice("GA"), page.Choice("GX"));
        var (xa, xx) = (page.Notice("XA"), page.Notice("XX"));

        return root.Popup(new PanelAgreement
        {
            btnPrivacyPolicy = link,
            widGA = ga.Group,
            btnGA_Y = ga.Yes,
            btnGA_N = ga.No,
            widGX = gx.Group,
            btnGX_Y = gx.Yes,
            btnGX_N = gx.No,
            widXA = xa.Group,
            btnXA_Y = xa.Yes,
            btnXA_N = xa.No,
            widXX = xx.Group,
            btnXX_Y = xx.Yes,
            btnXX_N = xx.No,
        });
    });

    private static Variant Choice(this SceneObject page, string name)
    {
        var (group, yes) = page.Ask(name, "@privacy.question", "@privacy.agree");
        return new Variant(group, yes, group.QuietButton("No", "@no_thanks").At(0, YesRow - 170));
    }

    // Both of its buttons go on with consent, so the second must not read as a refusal.
    private static Variant Notice(this SceneObject page, string name)
    {
        var (group, yes) = page.Ask(name, "@agreement.notice", "@agreement.accept");
        var onward = group.RoundButton("No", "next", size: 112).At(Sizes.DialogWidth / 2 - 26, Top - 26);
        return new Variant(group, yes, onward);
    }

    private static (SceneObject Group, Button Yes) Ask(this SceneObject page, string name, string question, string yes)
    {
        var group = page.Group(name);
        group.Question(question).At(0, -200);
        return (group, group.PrimaryButton("Yes", yes, "check").At(0, YesRow));
    }

    private sealed record Variant(SceneObject Group, Button Yes, Button No);
}
