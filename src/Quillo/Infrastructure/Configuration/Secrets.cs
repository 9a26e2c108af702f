namespace Quillo.Infrastructure;

/// <summary>
/// What stored data is enciphered and signed with. Data written under one set cannot be read under another,
/// so the values stay fixed for the life of an installation.
/// </summary>
/// <remarks>Not a record, whose text form would print the values.</remarks>
public sealed class Secrets(string? cipherKey, string? cipherIv, string? privateText)
{
    public string CipherKey { get; } = Checked(cipherKey, length: 32, nameof(CipherKey));

    public string CipherIv { get; } = Checked(cipherIv, length: 16, nameof(CipherIv));

    /// <summary>The secret half of every check entry's text.</summary>
    public string PrivateText { get; } = Checked(privateText, length: 27, nameof(PrivateText));

    private static string Checked(string? value, int length, string name)
    {
        var setting = $"{nameof(Secrets)}.{name}";
        if (string.IsNullOrEmpty(value))
            throw new SettingsException($"The setting {setting} is missing.");
        if (value.Length != length || value.AsSpan().ContainsAnyExceptInRange(' ', '~'))
            throw new SettingsException($"The setting {setting} must be {length} printable ASCII characters.");
        return value;
    }
}
