/*
 * Damages text and bytes by small random edits, leaving most of the input as it was. Text has
 * either one token swapped for an awkward value or a stretch cut, repeated or overwritten; bytes
 * are truncated, overwritten or given a second tail. Stored arrays go down either path. All
 * choices come from the caller's Random, so the same state and input give the same result, which
 * may equal the input.
 */
using System.Buffers.Text;
using System.Text.RegularExpressions;

namespace Rolypop.Tools.Soaking;

/// <summary>Spoils sound data a little, so that it gets past the first checks of whatever reads it.</summary>
internal static partial class Mutations
{
    /// <summary>
    /// Many sit at the edge of a type: 2147483648 is one more than an int holds, and 1e39 is beyond
    /// a float.
    /// </summary>
    private static readonly string[] Numbers =
    [
        "0", "-1", "1", "2", "11", "12", "40", "-40", "1000", "99999", "-99999", "0.5", "1e-40", "1e39", "1e999", "NaN",
        "Infinity", "1000000000", "2147483647", "2147483648", "-2147483648", "99999999999999999999", "1,5", "٣",
    ];

    private static readonly string[] Words =
    [
        "", " ", "null", "true", "[]", "{}", "[[1]]", "\"\"", "\\ud800", "\\u0000", "\0", "\r", "\n", "\uFEFF", "😀",
        "{0}", "[b]", "%", "../..", "/dev/zero", "file:///dev/zero", "ftp://", "http://", "https://", "://", "|", ",",
        ";", ":", "=", "\"", new('a', 300), new('[', 300),
    ];

    /// <summary>A number, a quoted text or a word.</summary>
    [GeneratedRegex("""-?\d+(\.\d+)?|"[^"]*"|[A-Za-z]+""")]
    private static partial Regex Token { get; }

    public static string Mutate(this Random random, string text)
    {
        // The repeated 1 favours a single change, since several at once are likelier to fail the
        // first check.
        for (var times = random.Pick(1, 1, 1, 2, 4); times > 0; times--)
            text = random.OneIn(2) ? ChangeToken(text, random) : ChangeStretch(text, random);
        return text;
    }

    public static byte[] Mutate(this Random random, byte[] bytes)
    {
        // Both branches copy, so the caller's array stays untouched. The + 1 lets the cut keep
        // everything, and keeps the call valid for an empty array.
        var mutated = random.OneIn(4) ? bytes[..random.Next(bytes.Length + 1)] : [.. bytes];
        for (var times = random.Next(3); times > 0 && mutated.Length > 0; times--)
            mutated[random.Next(mutated.Length)] = (byte)random.Pick(0, 1, 0x7F, 0xFF, random.Next(256));
        // The appended tail starts anywhere in the original, so the result may repeat bytes, skip
        // some or outgrow the input.
        return random.OneIn(4) ? [.. mutated, .. bytes[random.Next(bytes.Length + 1)..]] : mutated;
    }

    /// <summary>Mutates the text of a stored array, or the bytes that its Base64 stands for.</summary>
    public static string MutateStored(this Random random, string text)
    {
        // Only the part before the first bar is decoded, and the rest is put back unchanged:
        // "AQID|x" has the bytes 1, 2, 3 mutated and re-encoded, then "|x" added.
        var base64 = text.Split('|')[0];
        return Base64.IsValid(base64) && random.OneIn(2)
            ? Convert.ToBase64String(random.Mutate(Convert.FromBase64String(base64))) + text[base64.Length..]
            : random.Mutate(text);
    }

    private static string ChangeToken(string text, Random random)
    {
        // Text without a token, such as "{}", is replaced whole.
        if (Token.Matches(text) is not { Count: > 0 } tokens)
            return random.Pick(Words);

        var token = random.Pick<Match>(tokens);
        // A token ending in a digit gets a number, so that {"a":12} can become {"a":-1} and still
        // parse; others sometimes get one too, to upset the type.
        var other = random.Pick(char.IsDigit(token.Value[^1]) || random.OneIn(4) ? Numbers : Words);
        // Quotes are mostly kept, so the damage lies in the value and not in the syntax.
        var isQuoted = token.Value[0] == '"' && !random.OneIn(4);
        return text.Remove(token.Index, token.Length).Insert(token.Index, isQuoted ? $"\"{other}\"" : other);
    }

    private static string ChangeStretch(string text, Random random)
    {
        var start = random.Next(text.Length + 1);
        // Clamped to what is left: from 8 in a text of 10, a pick of 5 becomes 2. At the very end
        // it is 0, and removing then changes nothing.
        var length = Math.Min(random.Pick(1, 1, 5, 40, 200), text.Length - start);
        var stretch = text.Substring(start, length);
        return random.Next(5) switch
        {
            0 => text[..start],
            1 => text.Remove(start, length),
            2 => text.Insert(start, string.Concat(Enumerable.Repeat(stretch, random.Pick(1, 2, 30)))),
            3 => text.Insert(start, random.Pick(Words)),
            _ => text.Remove(start, length).Insert(start, ((char)random.Next(256)).ToString()),
        };
    }
}
