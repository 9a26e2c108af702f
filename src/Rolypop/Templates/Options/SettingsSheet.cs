/*
 * Lays out the switches, service buttons and links on a card that the caller has made, and stores
 * each control in the PanelOption passed in. A caller first sizes its card with CardHeight, then
 * calls AddSettings, which measures down from the card's top edge; both use the same row
 * constants, so they must change together. PauseDialog passes a taller card and a panel derived
 * from PanelOption. The links, and the room kept for them, depend on the build's addresses and on
 * the platform.
 */
namespace Rolypop.Templates;

/// <summary>What the options and the pause panel share, from the switches down to the links.</summary>
internal static class SettingsSheet
{
    private const int SettingRows = 4;
    private const float RowStep = Sizes.RowHeight + 16;

    private const int ButtonColumns = 4;
    private const float ButtonRowHeight = 230;

    /// <summary>The height of a card that holds the sheet and nothing else.</summary>
    public static float CardHeight =>
        Dialogs.HeaderHeight + SettingRows * RowStep + (HasLinks ? 2 : 1) * ButtonRowHeight + 60;

    private static LinkSettings Addresses => BuildSettings.Current.Links;

    /// <summary>
    /// These are the same three conditions as in AddLinks; a link added there but not here could
    /// fall outside the card, as no row would be reserved for it.
    /// </summary>
    private static bool HasLinks => PlatformUtil.HasMarket || Addresses.Contact != "" || Addresses.MoreGames != "";

    /// <summary>Fills a card from its top, and hands the controls to its panel.</summary>
    public static T AddSettings<T>(this SceneObject card, T panel)
        where T : PanelOption
    {
        var edges = card.Require<Widget>().Area;
        var top = edges.Max.Y - Dialogs.HeaderHeight;
        // The buttons' centre line is 90 below the last switch's slot: with four rows of 140, 650
        // under the header.
        var firstButtonRow = top - SettingRows * RowStep - 90;

        // The grid is placed by its middle, so it goes down by half its height: four rows of 140
        // give 280, less 8.
        card.Grid("Settings", 0, RowStep, columns: 1).At(0, top + 8 - SettingRows * RowStep / 2).AddRows(panel);
        ButtonRow("Services", firstButtonRow).AddServices(panel).FitLabelsAlike();
        // Without links the row is still made but stays empty; AddLinks must run even then, as it
        // also hands over the two keys.
        ButtonRow("Links", firstButtonRow - ButtonRowHeight).AddLinks(panel).FitLabelsAlike();
        // This row hangs below the card's bottom edge, so CardHeight leaves no room for it.
        card.Grid("Debug", stepX: 250).At(0, edges.Min.Y - 84).AddDebugButtons(panel);
        return panel;

        SceneObject ButtonRow(string name, float y) => card.Grid(name, Sizes.ContentWidth / ButtonColumns + 8).At(0, y);
    }

    private static void AddRows(this SceneObject column, PanelOption panel)
    {
        panel.btnSFX = column.ToggleRow("Sound", "@options.sound", "sound");
        panel.btnBGM = column.ToggleRow("Music", "@options.music", "music");
        panel.btnVIBRATE = column.ToggleRow("Vibration", "@options.vibration", "vibration");
        panel.btnLanguage = column.ChoiceRow("Language", "@options.language", "language", "@language.name");

        // The language's text has less room than the others, beside a button wider than a switch.
        column.Transform.Children.ToArray().Select(row => row.FindChild("Text")!.Owner.Require<Label>()).FitAlike();
    }

    private static SceneObject AddServices(this SceneObject row, PanelOption panel)
    {
        panel.btnLeaderboard = row.CaptionedButton("Ranks", "@leaderboard.title", "leaderboard", ButtonPaint.Honey);
        panel.btnAchievement = row.CaptionedButton("Medals", "@achievements.title", "achievements", ButtonPaint.Honey);
        panel.btnPrivacyPolicy = row.CaptionedButton("Privacy", "@privacy.title", "privacy");

        // One of the two is shown at a time.
        var account = row.Group("Account");
        // The group takes one grid cell and holds both buttons at the same spot, so the row keeps
        // its four columns whichever is shown.
        panel.btnSocialLogIn = account.CaptionedButton("SignIn", "@options.sign_in", "sign_in", ButtonPaint.Mint);
        panel.btnSocialLogOut = account.CaptionedButton("SignOut", "@options.sign_out", "sign_out");
        return row;
    }

    /// <summary>
    /// A link that is not offered leaves its button field unassigned here, and the grid centres
    /// those that remain.
    /// </summary>
    private static SceneObject AddLinks(this SceneObject row, PanelOption panel)
    {
        (panel.l10nKeyContact, panel.l10nKeyMoreGames) = (Addresses.Contact, Addresses.MoreGames);
        if (PlatformUtil.HasMarket)
            panel.btnRate = row.CaptionedButton("Rate", "@options.rate", "star");
        if (Addresses.Contact != "")
            panel.btnContact = row.CaptionedButton("Contact", "@options.contact", "mail");
        if (Addresses.MoreGames != "")
            panel.btnMoreGames = row.CaptionedButton("MoreGames", "@options.more_games", "more_games");
        return row;
    }

    // Only developers see these, so they are not translated.
    private static void AddDebugButtons(this SceneObject row, PanelOption panel)
    {
        panel.TEST_widConsole = row;
        panel.TEST_btnResetData = DebugButton("ResetData", "Reset data");
        panel.TEST_btnAddCoin = DebugButton("AddCoins", "Add coins");
        panel.TEST_btnUnlockUnits = DebugButton("UnlockThemes", "Add themes");
        panel.TEST_btnAdTestSuite = DebugButton("AdTest", "Ad test");

        Button DebugButton(string name, string text) => row.SmallButton(name, text, width: 240);
    }
}
