namespace Quillo.UI;

/// <summary>Shows a key's text in the label on its object, or as the name of its sprite, in any language.</summary>
public sealed class UILocalize2 : Component, ILanguageListener
{
    /// <summary>When empty, the label's own text is taken for the key. The leading "@" may be left out.</summary>
    public string key = "";

    /// <summary>The arguments for the key's text, separated by "|".</summary>
    public string keyValue = "";

    private string curValue = "";

    /// <summary>Reads the key, but sets its arguments.</summary>
    public string text
    {
        get => key;
        set
        {
            if (string.IsNullOrEmpty(key))
                return;

            keyValue = value;
            this.value = Localization2.Get(MarkedKey() + Localization2.ArgumentSeparator + value);
        }
    }

    /// <summary>What is shown. An empty text changes nothing.</summary>
    public string value
    {
        get => curValue;
        set
        {
            if (!string.IsNullOrEmpty(value) && TryShow(value))
                curValue = value;
        }
    }

    public bool IsSet(string text) => curValue == text;

    /// <summary>Resolves the key again; also to be called after changing it.</summary>
    public void OnLanguageChanged()
    {
        if (string.IsNullOrEmpty(key))
            key = Owner.Find<Label>()?.Text ?? "";
        if (key.Length == 0)
            return;

        var arguments = string.IsNullOrEmpty(keyValue) ? "" : Localization2.ArgumentSeparator + keyValue;
        var resolved = Localization2.Get(MarkedKey() + arguments);
        if (!IsSet(resolved))
            value = resolved;
    }

    protected override void OnCreate() => OnLanguageChanged();

    private string MarkedKey() => key.StartsWith(Localization2.KeyMark) ? key : key = Localization2.KeyMark + key;

    private bool TryShow(string shown)
    {
        if (Owner.Find<Label>() is { } label)
        {
            // An input's own label belongs to what the player types; its hint is what has a language.
            var input = Owner.FindAbove<TextInput>(includeInactive: true);
            (input?.Label == label ? input.Placeholder as Label : label)?.Text = shown;
            return true;
        }

        if (Owner.Find<Sprite>() is not { } sprite)
            return false;

        // The button would otherwise bring the old picture back with its next state.
        if (Owner.FindAbove<Button>(includeInactive: true) is { } button && button.TintTarget == sprite)
            button.NormalSprite = shown;
        sprite.SpriteName = shown;
        sprite.ResizeToPicture();
        return true;
    }
}
