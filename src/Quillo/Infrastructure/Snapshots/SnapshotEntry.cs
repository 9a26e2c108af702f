namespace Quillo.Infrastructure.Snapshots;

/// <summary>One value of a <see cref="DataSnapshot"/>, written "key:type:flag:payload".</summary>
/// <param name="IsEncrypted">Whether it belongs in the tamper-evident store or, for a file, is enciphered.</param>
internal readonly record struct SnapshotEntry(string Key, DataSnapshot.ValueType Type, bool IsEncrypted, string Payload)
{
    /// <summary>Stands between entries.</summary>
    public const char Separator = '|';

    private const char FieldSeparator = ':';

    public static bool CanBeKey(string key) => !key.AsSpan().ContainsAny(Separator, FieldSeparator);

    public static string KeyOf(string text) => text.Split(FieldSeparator)[0];

    public static SnapshotEntry Parse(string text) =>
        text.Split(FieldSeparator) is [var key, var type, var flag, var payload, ..]
            ? new SnapshotEntry(key, (DataSnapshot.ValueType)PlainText.ParseInt(type), flag == "1", payload)
            : throw new FormatException($"The snapshot entry '{KeyOf(text)}' has fewer than four fields.");

    public override string ToString() => string.Join(FieldSeparator, Key, (int)Type, IsEncrypted ? "1" : "0", Payload);
}
