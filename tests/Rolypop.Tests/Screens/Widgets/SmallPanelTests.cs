/*
 * Opens small panels and two widgets in a running game and checks what a player would hear, see
 * and be able to close. Each test starts its own TestGame, pushes or taps its way to a panel, then
 * waits by panel key, so the assertions meet a settled screen.
 */
namespace Rolypop.Tests.Screens;

public sealed class SmallPanelTests
{
    [Theory]
    [InlineData(PanelType.OPTION, "Close")]
    [InlineData(PanelType.PRIVACY_POLICY, "Close")]
    [InlineData(PanelType.CONFIRM_CHANGE, "No")]
    [InlineData(PanelType.REVIEW, "Later")]
    [InlineData(PanelType.BOOK, "Close")]
    [InlineData(PanelType.TUTORIAL, "Next")]
    [InlineData(PanelType.RESUME, "Backdrop")]
    public void A_panel_opens_with_a_sound_and_closes_by_a_tap_or_the_back_key(string key, string button)
    {
        using var game = TestGame.InNewRun();

        // Both ways of closing run in one game, so the second pass also proves that the panel
        // opens again after a tap closed it.
        foreach (var close in new Action[] { () => game.Tap(button), game.PressBack })
        {
            // Without this the sound of the first opening would satisfy the second pass.
            game.SoundsPlayed.Clear();
            UINavigationController.instance.PushPanel(key);
            game.WaitUntilOpened(key);
            Assert.Contains(Sounds.PanelOpen, game.SoundsPlayed);

            close();
            game.WaitUntilClosed(key);
        }

        Assert.Equal(PanelType.STATIC, game.TopPanel);
    }

    [Fact]
    public void An_open_panel_button_tells_of_the_opening_only_if_the_panel_stays()
    {
        using var game = TestGame.InNewRun();
        List<string> heard = [];
        var button = game.Screen.Owner.PrimaryButton("Opener", "Book");
        var widget = button.Owner.Add(new WidgetOpenPanel
        {
            btnOpen = button,
            panelType = PanelType.BOOK,
            onOpened = () => heard.Add("opened"),
            onClosed = () => heard.Add("closed"),
        });
        game.Step();

        game.Open("Opener", PanelType.BOOK).CloseWith("Close");
        // Clicked and closed at once, before a frame runs, so this opening adds "closed" alone;
        // the half second after it gives a late "opened" time to show up.
        widget.Click();
        UINavigationController.instance.topPanel.Close(closeImmediate: true);
        game.Run(0.5);

        Assert.Equal(["opened", "closed", "closed"], heard);
    }

    /// <summary>
    /// Digits are kept in full at 999,999, while 1,234,000 drops its last three and takes an M.
    /// </summary>
    [Theory]
    [InlineData("", 12_345, "12,345")]
    [InlineData("x{0}", 999_999, "x999,999")]
    [InlineData("{0} coins", 1_234_000, "1,234M coins")]
    public void A_formatted_number_is_grouped_or_shortened_inside_its_text(string template, int amount, string shown)
    {
        using var game = TestGame.InNewRun();
        var label = game.Screen.Owner.Number("Amount");

        label.Owner.Add(new WidgetFormattedNumber { lblAmount = label, template = template }).Init(amount);

        Assert.Equal(shown, label.Text);
    }
}
