namespace Rolypop.Testing;

// The theme gallery and its loader.
public sealed partial class TestGame
{
    /// <summary>The cells that the gallery has filled, in the order of their themes.</summary>
    public ThemeItemCol[] ThemeCells =>
        [.. SceneTree.FindAll<ThemeItemCol>().Where(cell => cell.IsLive).OrderBy(cell => cell.theme.index)];

    public ThemeItemCol CellOf(int themeId) => ThemeCells.Single(cell => cell.theme.id == themeId);

    public TestGame OpenShop() => Open("Themes", PanelType.SHOP);

    /// <summary>From the gallery.</summary>
    public TestGame OpenThemeLoader() => Open("Card/Add", PanelType.THEME_LOAD);

    /// <summary>From the gallery, where the theme's cell must be in view.</summary>
    public TestGame OpenThemeViewer(int themeId)
    {
        Tap(PointOf(CellOf(themeId).btnView.Owner));
        WaitUntilOpened(PanelType.THEME_VIEW);
        return this;
    }

    /// <summary>Pastes over whatever the loader's field holds.</summary>
    public TestGame PasteAddress(string address)
    {
        Host.Device.Clipboard = address;
        Tap("Address");
        PressKey(Key.SelectAll);
        PressKey(Key.Paste);
        return this;
    }

    /// <summary>Loads a list in the loader, and waits until it offers to save or to try again.</summary>
    public TestGame LoadTheme(string address)
    {
        PasteAddress(address).Tap("Card/Load");
        return WaitForThemeLoader();
    }

    /// <summary>Waits until the loader offers to save or to try again, and takes the tap that does.</summary>
    public TestGame WaitForThemeLoader()
    {
        AwaitBackground(() => SceneTree.Find<PanelThemeLoad>()!.btnLoad.IsEnabled);
        Run(Math.Max(Timings.Pop, PanelThemeLoad.SaveTapDelay));
        return this;
    }

    /// <summary>Waits until no ball or thumbnail shows the plain ball in place of a downloaded image.</summary>
    public TestGame WaitForThemeImages()
    {
        AwaitBackground(() => !BallTex.textures.Concat(ThemeCells.Select(cell => cell.texUnit.Picture))
            .Any(picture => picture is ChangingPicture changing && changing.Shown == ThemeImages.Blank));
        Step();
        return this;
    }
}
