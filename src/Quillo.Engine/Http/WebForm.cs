/*
 * Gathers the fields of a form and encodes them as a request body with a matching content type.
 * ContentType and Encode both go by HasFile, so a single file turns the whole form, text fields
 * included, into multipart. Add every field before reading either, or the two may disagree.
 */
using System.Text;

namespace Quillo.Engine.Http;

/// <summary>The named fields of a POST, in order. It goes out URL-encoded unless it holds a file.</summary>
public sealed class WebForm
{
    private readonly List<Field> fields = [];
    /// <summary>
    /// Made once for each form, because the content type and the delimiters in the body must name
    /// the same boundary.
    /// </summary>
    private readonly string boundary = Guid.NewGuid().ToString("N");

    public string ContentType =>
        HasFile ? $"multipart/form-data; boundary={boundary}" : "application/x-www-form-urlencoded";

    private bool HasFile => fields.Exists(entry => entry.FileName is not null);

    public WebForm Add(string name, string? text)
    {
        fields.Add(new Field(name, Encoding.UTF8.GetBytes(text ?? ""), "text/plain; charset=utf-8", FileName: null));
        return this;
    }

    public WebForm AddFile(string name, byte[] content, string fileName, string mediaType)
    {
        fields.Add(new Field(name, content, mediaType, fileName));
        return this;
    }

    public byte[] Encode() => HasFile ? EncodeAsParts() : EncodeAsQuery();

    /// <summary>
    /// Escaping leaves only ASCII characters, so the ASCII encoder loses nothing: "a b" with the
    /// text "é" becomes a%20b=%C3%A9.
    /// </summary>
    private byte[] EncodeAsQuery() => Encoding.ASCII.GetBytes(string.Join('&', fields.Select(entry =>
        $"{Uri.EscapeDataString(entry.Name)}={Uri.EscapeDataString(Encoding.UTF8.GetString(entry.Content))}")));

    private byte[] EncodeAsParts()
    {
        using var body = new MemoryStream();
        foreach (var entry in fields)
        {
            var file = entry.FileName is null ? "" : $"; filename={Quote(entry.FileName)}";
            Write($"--{boundary}\r\nContent-Disposition: form-data; name={Quote(entry.Name)}{file}\r\n");
            Write($"Content-Type: {entry.MediaType}\r\n\r\n");
            body.Write(entry.Content);
            Write("\r\n");
        }

        Write($"--{boundary}--\r\n");
        return body.ToArray();

        void Write(string text) => body.Write(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>
    /// A raw quote or line break would end the quoted name or its header line early.
    /// </summary>
    private static string Quote(string name) =>
        $"\"{name.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A")}\"";

    private sealed record Field(string Name, byte[] Content, string MediaType, string? FileName);
}
