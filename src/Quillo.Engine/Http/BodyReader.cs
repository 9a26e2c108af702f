using System.Net.Sockets;
using System.Threading.Tasks;

namespace Quillo.Engine.Http;

/// <summary>
/// Reads one body into memory sized by this side, not by what a server sends at once. A body is refused as soon as
/// it shows that it is not what was ordered, and only a few large ones are taken in at a time.
/// </summary>
internal sealed class BodyReader(TransferOrder order, long? declaredLength, CancellationToken cutOff)
{
    /// <summary>Enough to tell a PNG or a JPEG from anything else.</summary>
    private const int HeadLength = 8;

    /// <summary>What any body may hold before it needs a lane: more than most pictures of a theme.</summary>
    private const int SmallBody = 1 << 20;

    /// <summary>
    /// A body of no declared length grows in pieces too small for the heap of large objects, which would keep their
    /// room after a collection; the whole is copied once at the end.
    /// </summary>
    private const int PieceLength = 64 << 10;

    /// <summary>
    /// Large bodies taken in at once, by all transfers: those that wait stop reading, and their servers stop
    /// sending. Two keep a theme of large pictures coming at the pace of its server.
    /// </summary>
    private static readonly SemaphoreSlim lanes = new(2);

    private int received;
    private bool hasLane;

    /// <exception cref="RefusalException">The body is too long, cut short, badly framed or not as ordered.</exception>
    public async Task<byte[]> Read(Stream stream)
    {
        if (declaredLength > order.MaxBodyLength)
            throw TooLong($" its declared {declaredLength} bytes are");
        byte[]? body = null;
        try
        {
            var head = new byte[HeadLength];
            for (int count; received < HeadLength; received += count)
            {
                if ((count = await stream.ReadAsync(head.AsMemory(received), cutOff)) == 0)
                    break;
            }
            CheckKind(head.AsSpan(0, received));
            body = declaredLength is { } length
                ? await ReadDeclared(stream, head, (int)length)
                : await ReadUndeclared(stream, head);
            return body;
        }
        catch (Exception failure) when (failure is IOException or HttpRequestException)
        {
            throw new RefusalException(DescribeBreak(failure));
        }
        finally
        {
            if (hasLane)
                LetGoOfLane(isDelivered: body is not null);
        }
    }

    private void CheckKind(ReadOnlySpan<byte> head)
    {
        if (!order.IsPicture || PngChunks.HasSignature(head) || JpegFrame.HasSignature(head))
            return;
        throw new RefusalException(
            head.IsEmpty ? "The body is empty"
            : head.TrimStart(" \t\r\n"u8) is [(byte)'<', ..] ? "The body is a web page, not a PNG or JPEG picture"
            : "The body is no PNG or JPEG picture");
    }

    private async Task<byte[]> ReadDeclared(Stream stream, byte[] head, int length)
    {
        if (length > SmallBody)
            await TakeLane();

        var whole = new byte[length];
        head.AsSpan(0, received).CopyTo(whole);
        while (received < length)
        {
            var count = await stream.ReadAsync(whole.AsMemory(received), cutOff);
            received += count > 0 ? count : throw new RefusalException(ShortBody());
        }

        return whole;
    }

    private async Task<byte[]> ReadUndeclared(Stream stream, byte[] head)
    {
        var pieces = new List<byte[]>();
        var piece = new byte[PieceLength];
        head.AsSpan(0, received).CopyTo(piece);
        var filled = received;
        for (int count; (count = await stream.ReadAsync(piece.AsMemory(filled), cutOff)) > 0;)
        {
            (filled, received) = (filled + count, received + count);
            if (received > order.MaxBodyLength)
                throw TooLong(" it is");
            if (received > SmallBody && !hasLane)
                await TakeLane();
            if (filled < piece.Length)
                continue;
            pieces.Add(piece);
            (piece, filled) = (new byte[PieceLength], 0);
        }

        var whole = new byte[received];
        for (var i = 0; i < pieces.Count; i++)
            pieces[i].CopyTo(whole, i * PieceLength);
        piece.AsSpan(0, filled).CopyTo(whole.AsSpan(pieces.Count * PieceLength));
        return whole;
    }

    private static void LetGoOfLane(bool isDelivered)
    {
        lanes.Release();
        // The pieces of a large body that nothing took would otherwise wait in the oldest generation of the heap,
        // which is seldom collected. What is delivered is the receiver's to give back.
        if (!isDelivered)
            Memory.CompactAfterFrame();
    }

    private async Task TakeLane()
    {
        await lanes.WaitAsync(cutOff);
        hasLane = true;
    }

    private RefusalException TooLong(string what) =>
        new($"The body is too long:{what} more than the {order.MaxBodyLength} allowed");

    private string ShortBody() => $"The body ended after {received} of its {declaredLength} bytes";

    /// <summary>Why a body stopped coming, in the words of what the server did.</summary>
    private string DescribeBreak(Exception failure) => failure switch
    {
        _ when failure.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset } =>
            $"The server reset the connection after {received} bytes of the body",
        HttpIOException { HttpRequestError: HttpRequestError.ResponseEnded } when declaredLength is not null =>
            ShortBody(),
        HttpIOException { HttpRequestError: HttpRequestError.ResponseEnded } =>
            $"The connection closed after {received} bytes of the body, before its last chunk",
        HttpIOException { HttpRequestError: HttpRequestError.InvalidResponse } =>
            $"The body's chunks are badly framed after {received} bytes: {Exchange.Clause(failure.Message)}",
        _ => $"The body broke off after {received} bytes: {Exchange.Clause(failure.Message)}",
    };
}
