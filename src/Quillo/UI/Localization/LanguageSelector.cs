/*
 * Init stores a callback and subscribes to the button; a click then hands that callback whatever
 * language holds at that moment, so language may still be set after Init.
 */
namespace Quillo.UI;

/// <summary>A button that reports the language it stands for.</summary>
public sealed class LanguageSelector : Component
{
    [Unreached]
    public required Button btn;
    [Unreached]
    public Label? lbl;
    public string language = "";

    private Action<string>? onClick;

    [Unreached]
    public void Init(Action<string> onClick)
    {
        this.onClick = onClick;
        btn.Clicked.Add(OnClick_Language);
    }

    [Unreached]
    public void OnClick_Language() => onClick?.Invoke(language);

    [Unreached]
    public string GetLanguage() => language;
}
