namespace Quillo.Engine.Http;

/// <summary>How a <see cref="Transfer"/> ended.</summary>
/// <param name="Status">The HTTP status, or 0 when no whole answer came.</param>
/// <param name="Error">
/// What went wrong, as a clause with no full stop: the status line, for an error status. Null after a success.
/// </param>
public sealed record TransferResult(int Status, byte[] Body, string? Error = null)
{
    /// <summary>The body as text: UTF-8, unless a byte-order mark says otherwise.</summary>
    public string ReadText()
    {
        using var reader = new StreamReader(new MemoryStream(Body));
        return reader.ReadToEnd();
    }

    internal static TransferResult Failure(string error, int status = 0) => new(status, [], error);
}
