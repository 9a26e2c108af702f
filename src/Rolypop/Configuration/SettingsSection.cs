using System.Text.Json;

namespace Rolypop.Configuration;

/// <summary>
/// One object of the settings file. It knows its place there, so that a fault can name the setting.
/// Whatever is left out reads as empty.
/// </summary>
internal readonly struct SettingsSection(JsonElement? element, string prefix)
{
    public static SettingsSection Root(JsonElement element) => element.ValueKind == JsonValueKind.Object
        ? new SettingsSection(element, "")
        : throw new SettingsException($"{BuildSettings.FileName} must hold one JSON object.");

    public SettingsSection Section(string name) =>
        Find(name) is var value && value is null or { ValueKind: JsonValueKind.Object }
            ? new SettingsSection(value, $"{prefix}{name}.")
            : throw Fault(name, "an object");

    /// <summary>A text that is empty or has the given form.</summary>
    public string Text(string name, TextForm? form = null)
    {
        var text = Find(name) is { } value ? TextOf(value, name) : "";
        return text == "" || form is null ? text : Checked(text, name, form);
    }

    /// <summary>A list that is empty or has <paramref name="count"/> entries, if that is given.</summary>
    public string[] Texts(string name, TextForm form, int? count = null)
    {
        if (Find(name) is not { } list)
            return [];
        if (list.ValueKind != JsonValueKind.Array)
            throw Fault(name, "a list");

        var texts = new string[list.GetArrayLength()];
        if (texts.Length > 0 && count is not null && texts.Length != count)
            throw Fault(name, $"a list of {count} entries");

        for (var i = 0; i < texts.Length; i++)
            texts[i] = Checked(TextOf(list[i], $"{name}[{i}]"), $"{name}[{i}]", form);
        return texts;
    }

    private JsonElement? Find(string name) =>
        element is { } section && section.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null
            ? value
            : null;

    private string TextOf(JsonElement value, string name)
    {
        try
        {
            return value.GetString() ?? "";
        }
        catch (InvalidOperationException)
        {
            throw Fault(name, "a text");
        }
    }

    private string Checked(string text, string name, TextForm form) =>
        form.Fits(text) ? text : throw Fault(name, form.Description);

    private SettingsException Fault(string name, string expected) =>
        new($"The setting {prefix}{name} must be {expected}.");
}
