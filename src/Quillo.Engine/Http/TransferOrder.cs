namespace Quillo.Engine.Http;

/// <summary>What a <see cref="Transfer"/> is to do: a GET of the address, or a POST when there is a form.</summary>
/// <param name="TimeLimit">Seconds for the whole transfer, from the first connection to the last byte.</param>
public sealed record TransferOrder(string Address, float TimeLimit)
{
    public const int DefaultMaxBodyLength = 32 << 20;

    public WebForm? Form { get; init; }

    public IReadOnlyDictionary<string, string>? Headers { get; init; }

    /// <summary>
    /// Whether the body is to be a PNG or JPEG picture: any other is refused as soon as its first bytes show it.
    /// </summary>
    public bool IsPicture { get; init; }

    /// <summary>An answer of more bytes than this is a failure.</summary>
    public int MaxBodyLength { get; init; } = DefaultMaxBodyLength;
}
