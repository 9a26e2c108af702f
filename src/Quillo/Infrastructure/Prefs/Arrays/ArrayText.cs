namespace Quillo.Infrastructure;

/// <summary>What the stored texts of all arrays share: Base64 that begins with the type byte.</summary>
internal static class ArrayText
{
    /// <summary>Ends the Base64 of an array whose elements follow as readable text.</summary>
    public const char Separator = '|';

    public static ArrayType? TypeOf(string text) =>
        BytesOf(text.Split(Separator)[0]) is [var type, ..] ? (ArrayType)type : null;

    /// <summary>The decoded bytes, or none for a text that is not Base64.</summary>
    public static ReadOnlySpan<byte> BytesOf(string base64)
    {
        var bytes = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, bytes, out var length) ? bytes.AsSpan(0, length) : [];
    }
}
