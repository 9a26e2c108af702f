/*
 * Turns an array into one line of text and back, keeping the lengths apart from the texts so that
 * no text needs escaping. Encode writes lengths and texts in the same order, and Decode walks the
 * lengths to cut the texts out again.
 */
namespace Quillo.Infrastructure;

/// <summary>
/// Elements that stay readable: the Base64 of the type byte and of one length byte for each, then "|" and their
/// texts with nothing between them.
/// </summary>
internal sealed class StoredTextArray<T>(ArrayType type, Converter<T, string> format, StoredTextArray<T>.Parser parse)
    : StoredArray<T>($"Get{type}Array")
{
    public delegate bool Parser(string text, out T value);

    protected override string Encode(T[] values)
    {
        var texts = Array.ConvertAll(values, format);
        byte[] header = [(byte)type, .. texts.Select(LengthByte)];
        return Convert.ToBase64String(header) + ArrayText.Separator + string.Concat(texts);
    }

    protected override T[] Decode(string key, string text)
    {
        // The limit of 2 splits at the first separator only, so the texts may contain that
        // character themselves.
        if (text.Split(ArrayText.Separator, 2) is not [var header, var elements]
            || ArrayText.BytesOf(header) is not [_, .. var lengths])
        {
            return Corrupt(key);
        }

        var values = new T[lengths.Length];
        // The step adds the current length before i moves on: lengths 2 and 3 over "abcde" give
        // "ab" from 0 and "cde" from 2.
        for (int i = 0, start = 0; i < values.Length; start += lengths[i++])
        {
            if (start + lengths[i] > elements.Length || !parse(elements.Substring(start, lengths[i]), out values[i]))
                return Corrupt(key);
        }

        return values;
    }

    private static byte LengthByte(string text) => text.Length <= EncryptedPrefs.MaxElementLength
        ? (byte)text.Length
        : throw new ArgumentException($"A stored element holds at most {EncryptedPrefs.MaxElementLength} characters.");
}
