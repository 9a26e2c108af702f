namespace Rolypop.Screens;

/// <summary>Shows the images of a downloaded theme, and can delete it. Its result is whether it did.</summary>
public sealed class PanelThemeView : PanelBase
{
    public required Button btnClose;
    public required WidgetThemePreview[] widPreviews;
    public required Button btnDel;

    /// <summary>Has nothing to copy, since the address of a theme's list is not kept.</summary>
    public Button? btnCopy;

    private ThemeInfo? theme;
    private bool isDeleted;

    /// <summary>Images that have gone from the cache are downloaded again.</summary>
    public void Init(ThemeInfo theme)
    {
        this.theme = theme;
        foreach (var (preview, file) in widPreviews.Zip(GameData.instance.GetExternalThemeFiles(theme.key)))
        {
            preview.Init(file);
            preview.Load();
        }
    }

    protected override void OnStart()
    {
        Handle(btnClose, OnClick_Close);
        Handle(btnDel, OnClick_Del);
        Handle(btnCopy, OnClick_Copy);
    }

    protected override void OnBeforeClosing()
    {
        foreach (var preview in widPreviews)
            preview.Clear(removeSavedImage: isDeleted, useDefault: false);
        SetResult(isDeleted);
    }

    private static void OnClick_Copy()
    {
    }

    private void OnClick_Close() => Close();

    private void OnClick_Del()
    {
        if (theme is null)
            return;

        GameData.instance.RemoveExternalTheme(theme.key);
        isDeleted = true;
        Close();
    }
}
