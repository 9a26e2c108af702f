namespace Quillo.UI;

/// <summary>A button that reports the language it stands for.</summary>
public sealed class LanguageSelector : Component
{
    public required Button btn;
    public Label? lbl;
    public string language = "";

    private Action<string>? onClick;

    public void Init(Action<string> onClick)
    {
        this.onClick = onClick;
        btn.Clicked.Add(OnClick_Language);
    }

    public void OnClick_Language() => onClick?.Invoke(language);

    public string GetLanguage() => language;
}
