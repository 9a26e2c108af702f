/*
 * Parses one HTTP request from a stream: the request line, headers up to the first line without a
 * colon, then the body by its declared length. It reads no further than that body, so another
 * request can follow on the same connection. Form fields are parsed from the stored body each time
 * they are asked for.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Quillo.Testing;

/// <summary>A request as a <see cref="LoopbackServer"/> got it.</summary>
/// <param name="Target">The path with its query.</param>
public sealed record ReceivedRequest(
    string Method, string Target, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Path => Target.Split('?')[0];

    /// <summary>The fields of a URL-encoded or multipart form, in order.</summary>
    public IReadOnlyList<ReceivedField> Fields =>
        Headers.GetValueOrDefault("Content-Type", "").Split("boundary=") is [_, var boundary]
            ? [.. Bytewise.GetString(Body).Split($"--{boundary}")[1..^1].Select(ReadPart)]
            : [.. Bytewise.GetString(Body).Split('&', StringSplitOptions.RemoveEmptyEntries).Select(ReadPair)];

    /// <summary>One character for each byte, so that binary data survives being split as text.</summary>
    private static Encoding Bytewise => Encoding.Latin1;

    /// <summary>
    /// Throws when the field is absent or occurs more than once.
    /// </summary>
    public ReceivedField this[string field] => Fields.Single(entry => entry.Name == field);

    internal static ReceivedRequest Read(Stream stream)
    {
        var start = ReadLine(stream).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (ReadLine(stream).Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        // Without a Content-Length the body is empty, and nothing more is read that could block.
        var body = new byte[PlainText.ParseInt(headers.GetValueOrDefault("Content-Length", "0"))];
        stream.ReadExactly(body);
        return new ReceivedRequest(start[0], start[1], headers, body);
    }

    private static string ReadLine(Stream stream)
    {
        var line = new StringBuilder();
        // ReadByte gives -1 at the end of the stream, which becomes an exception here; otherwise
        // the loop would never meet its newline.
        for (int next; (next = stream.ReadByte()) != '\n';)
            line.Append(next >= 0 ? (char)next : throw new EndOfStreamException());
        return line.ToString().TrimEnd('\r');
    }

    private static ReceivedField ReadPair(string pair)
    {
        // Splitting comes before decoding, so an escaped equals sign stays in the value: "a=1%3D2"
        // gives "a" and "1=2".
        var halves = Array.ConvertAll(pair.Split('='), WebUtility.UrlDecode);
        return new ReceivedField(halves[0]!, Encoding.UTF8.GetBytes(halves[1]!));
    }

    private static ReceivedField ReadPart(string part)
    {
        // Drops the line breaks next to the boundaries, then splits at the first blank line only,
        // so content with blank lines of its own stays whole.
        var halves = part["\r\n".Length..^"\r\n".Length].Split("\r\n\r\n", 2);
        // The part's first header line must be its Content-Disposition, since no other is looked
        // at.
        var disposition = ContentDispositionHeaderValue.Parse(halves[0].Split("\r\n")[0].Split(':', 2)[1]);
        return new ReceivedField(
            disposition.Name!.Trim('"'), Bytewise.GetBytes(halves[1]), disposition.FileName?.Trim('"'));
    }
}
