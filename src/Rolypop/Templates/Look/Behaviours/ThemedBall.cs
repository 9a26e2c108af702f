namespace Rolypop.Templates;

/// <summary>Keeps a widget showing a ball of the selected theme. Theme 0 stands in for downloaded ones.</summary>
internal sealed class ThemedBall(PictureWidget widget, int level) : Behaviour
{
    private int? shownTheme;

    protected override void OnCreate() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        var theme = GameData.instance.GetSelectedTheme();
        if (theme == shownTheme)
            return;

        shownTheme = theme;
        var builtIn = Constants.THEME_IDS_WITH_DEFAULT;
        widget.Picture = TemplatePool.LoadBuiltInImage(builtIn.Contains(theme) ? theme : builtIn[0], level);
    }
}
