namespace Quillo.UI;

/// <summary>A button that reports the language it stands for.</summary>
public sealed class LanguageSelector : Component
{
    /// <summary>Nothing that this game runs reads it.</summary>
    public required Button btn;
    /// <summary>Nothing in this game reads it.</summary>
    public Label? lbl;
    public string language = "";

    private Action<string>? onClick;

    /// <summary>Nothing in this game calls it.</summary>
    public void Init(Action<string> onClick)
    {
        this.onClick = onClick;
        btn.Clicked.Add(OnClick_Language);
    }

    /// <summary>Nothing that this game runs calls it.</summary>
    public void OnClick_Language() => onClick?.Invoke(language);

    /// <summary>Nothing in this game calls it.</summary>
    public string GetLanguage() => language;
}
