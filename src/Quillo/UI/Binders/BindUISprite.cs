namespace Quillo.UI;

/// <summary>Shows the sprite that a value names.</summary>
[Unreached]
public sealed class BindUISprite : DataSetter<string>
{
    public required Sprite uiSprite;

    /// <summary>Hands the value to the format as a number, so that a pattern such as {0:00} applies.</summary>
    public bool isNumeric = true;

    /// <summary>A text or a key with {0} for the value; when empty, the value is the name.</summary>
    public string format = "";

    public bool pixelPerfect;

    private string? spriteName;

    public string GetSpriteName(string id, string? format) => string.IsNullOrEmpty(format)
        ? id
        : StringUtil.Format(Localization2.GetIfKey(format), isNumeric ? PlainText.ParseInt(id) : id);

    public string GetSpriteName(int id, string? format) => GetSpriteName(PlainText.Of(id), format);

    protected override void OnValueChanged(string? newValue)
    {
        var name = GetSpriteName(newValue ?? "", format);
        if (name == spriteName)
            return;

        spriteName = name;
        uiSprite.ChangeSprite(name, pixelPerfect);
    }
}
