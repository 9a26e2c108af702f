namespace Rolypop.Templates;

/// <summary>
/// Keeps a widget showing a ball of the selected theme. For a downloaded theme, whose images may still be on their
/// way, the first built-in theme that the player owns stands in, never one that is still locked.
/// </summary>
internal sealed class ThemedBall(PictureWidget widget, int level) : Behaviour
{
    private int? shownTheme;

    protected override void OnCreate() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        var data = GameData.instance;
        var selected = data.GetSelectedTheme();
        var theme = Constants.THEME_IDS_WITH_DEFAULT.Contains(selected) ? selected : data.GetThemes()[0];
        if (theme == shownTheme)
            return;

        shownTheme = theme;
        widget.Picture = TemplatePool.LoadBuiltInImage(theme, level);
    }
}
