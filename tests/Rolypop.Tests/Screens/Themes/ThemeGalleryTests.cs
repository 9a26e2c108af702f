using System.Text.RegularExpressions;

namespace Rolypop.Tests.Screens;

public sealed class ThemeGalleryTests : IDisposable
{
    private const int Fruit = 0;
    private const int Donuts = 1;

    private readonly RecordingAnalytics analytics = new();
    private readonly TestGame game;
    private AdScript script = AdScript.Watched;

    public ThemeGalleryTests() => game = TestGame.InNewRun(atLaunch: () =>
    {
        OutsideServices.Ads = new ScriptedAdNetwork { Script = script };
        AdControl.instance.Init(Constants.AD_OPTIONS, checkGDPRConsent: false, autoFetch: true, onInitialized: null);
        analytics.Install();
    });

    private static GameData Data => GameData.instance;

    private int[] Marked =>
        [.. game.ThemeCells.Where(cell => cell.widSelected.IsActive).Select(cell => cell.theme.id)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 4)]
    [InlineData(3, 6)]
    public void A_theme_unlocks_after_its_videos_however_many_launches_they_take(int theme, int videos)
    {
        for (var left = videos; left > 0; left--)
        {
            if (left % 2 == 1)
                game.RelaunchInto(SceneType.GAME);
            if (game.TopPanel != PanelType.SHOP)
                game.WaitForBall().OpenShop();

            Assert.True(game.CellOf(theme).widLocked.IsActive);
            Assert.Equal($"{left}", game.CellOf(theme).btnAd.lblCount!.Text);
            WatchVideoFor(theme);
        }

        game.WaitUntilOpened(PanelType.REWARD_CHEF);
        Assert.True(Data.IsUnlockedTheme(theme));
        game.PressBack();
        game.WaitUntilClosed(PanelType.REWARD_CHEF);

        Assert.False(game.CellOf(theme).widLocked.IsActive);
        Assert.Equal([theme], Marked);
        Assert.True(Game.passInterstitial);
        Assert.Contains("SHOP_ACTION button=reward", analytics.Lines);
        Assert.Contains(analytics.Lines, line => line.StartsWith("BUY cid=theme where=shop"));
    }

    [Fact]
    public void Neither_a_skipped_video_nor_a_tap_on_its_cell_unlocks_a_theme()
    {
        script = AdScript.Skipped;
        game.RelaunchInto(SceneType.GAME);
        game.WaitForBall().OpenShop();

        WatchVideoFor(Fruit);
        Choose(Fruit);

        Assert.False(Data.IsUnlockedTheme(Fruit));
        Assert.Equal([Donuts], Marked);
    }

    [Theory]
    [InlineData("Card/No", Donuts, 1)]
    [InlineData("Card/Yes", Fruit, 0)]
    public void Changing_the_theme_in_mid_run_asks_first(string answer, int theme, int balls)
    {
        Data.AddTheme(Fruit);
        game.DropBall(0).WaitUntilSettled().OpenShop();
        Choose(Fruit);
        Assert.Equal([Fruit], Marked);

        game.CloseWith("Card/Close");
        Answer(answer);

        Assert.Equal(theme, Data.GetSelectedTheme());
        Assert.Equal(balls, game.Balls.Count);
        Assert.Same(TemplatePool.LoadBuiltInImage(theme, 1), BallTex.textures[0]);
    }

    [Fact]
    public void Deleting_themes_in_mid_run_disturbs_the_run_only_when_its_own_goes()
    {
        SampleTheme.Install("first");
        SampleTheme.Install("second");
        game.ResumeWith(Piles.HalfFull, score: 0, theme: 1005);

        DeleteFirstDownloaded();
        Assert.Equal(PanelType.STATIC, game.TopPanel);
        Assert.Equal((1004, 1004), (Data.GetSelectedTheme(), game.Screen.model.theme.id));

        DeleteFirstDownloaded();
        Answer("Card/No");
        Assert.Equal(Fruit, Data.GetSelectedTheme());
        Assert.Equal(Piles.HalfFull.Length, game.Balls.Count);

        void DeleteFirstDownloaded() =>
            game.OpenShop().OpenThemeViewer(1004).CloseWith("Card/Delete").CloseWith("Card/Close");
    }

    [Fact]
    public void A_closing_gallery_opens_no_viewer()
    {
        SampleTheme.Install("first");
        var view = game.OpenShop().CellOf(1004).btnView.Owner;

        game.PressBack();
        game.Tap(game.PointOf(view));
        game.Run(1);

        Assert.Equal(PanelType.STATIC, game.TopPanel);
    }

    [Fact]
    public void A_long_gallery_opens_at_the_selected_theme_and_its_reused_cells_keep_nothing()
    {
        for (var number = 1; number <= 13; number++)
            SampleTheme.Install($"theme{number}");

        game.OpenShop();
        Assert.True(game.CellOf(1016).texUnit.IsVisible);
        Assert.Equal([1016], Marked);
        Assert.Equal("My theme 13", game.CellOf(1016).lblName.value);

        for (var turn = 0; turn < 60; turn++)
            game.TurnWheel(game.PointAt(0.5f, 0.4f), notches: 1);
        game.WaitForThemeImages().Run(2);

        var cell = game.CellOf(Fruit);
        Assert.True(cell.texUnit.IsVisible);
        Assert.Same(GameData.GetUnitTexture(Fruit), cell.texUnit.Picture);
        Assert.Equal(("Fruit", "1"), (cell.lblName.value, cell.btnAd.lblCount!.Text));
        Assert.All(game.ThemeCells, shown => Assert.Equal(shown.theme.isExternal, shown.btnView.Owner.IsActive));
        Assert.Empty(Marked);
    }

    [Fact]
    public void Help_opens_a_shipped_page_that_needs_only_shipped_files()
    {
        game.OpenShop().Tap("Card/Help");

        var page = Assert.Single(game.Host.Device.Opened);
        var parts = Regex.Matches(File.ReadAllText(page.LocalPath), "(?:src|href)=\"(.+?)\"");
        Assert.NotEmpty(parts);
        Assert.All(parts, part => Assert.True(File.Exists(new Uri(page, part.Groups[1].Value).LocalPath), part.Value));
    }

    private void Choose(int theme) => game.Tap(game.PointOf(game.CellOf(theme).texUnit.Owner));

    private void WatchVideoFor(int theme)
    {
        game.Tap(game.PointOf(game.CellOf(theme).btnAd.Owner));
        Assert.Equal(PanelType.AD_VIDEO, game.TopPanel);
        game.WaitUntilClosed(PanelType.AD_VIDEO);
    }

    private void Answer(string button)
    {
        game.WaitUntilOpened(PanelType.CONFIRM_CHANGE);
        game.CloseWith(button);
    }
}
