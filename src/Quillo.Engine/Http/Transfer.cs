using System.Net;
using System.Threading.Tasks;

namespace Quillo.Engine.Http;

/// <summary>
/// One HTTP transfer, which runs on other threads from the moment it is made. A routine hands it over as a wait;
/// disposing of it, the token it was given, or the end of the launch, cuts it off.
/// </summary>
public sealed class Transfer : PolledWait, IDisposable
{
    private static readonly HashSet<Transfer> open = [];

    private readonly CancellationTokenSource cutOff = new();
    private readonly CancellationTokenRegistration cutOffByCaller;
    private readonly Task<TransferResult> work;
    private readonly double deadline;
    private TransferResult? result;

    static Transfer() => ProcessState.OnReset(() => Array.ForEach([.. open], transfer => transfer.Dispose()));

    /// <param name="cutOffBy">Ends the transfer at once, from any thread: its connections close.</param>
    public Transfer(TransferOrder order, CancellationToken cutOffBy = default)
    {
        // The caller's token may fire on the main thread, which hangs up on no one itself.
        cutOffByCaller = cutOffBy.Register(() => _ = cutOff.CancelAsync());
        var exchange = new Exchange(order, cutOff.Token);
        deadline = Clock.RealNow + order.TimeLimit;
        work = Task.Run(exchange.Run);
        open.Add(this);
    }

    public TransferResult Result => result ?? throw new InvalidOperationException("The transfer has not ended.");

    /// <summary>Runs a transfer and answers its body, on the main loop.</summary>
    /// <exception cref="HttpRequestException">The transfer failed.</exception>
    public static async Task<byte[]> Fetch(TransferOrder order, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        using var transfer = new Transfer(order, token);
        while (transfer.KeepWaiting())
        {
            await Task.Yield();
            token.ThrowIfCancellationRequested();
        }

        var (status, body, error) = transfer.Result;
        return error is null
            ? body
            : throw new HttpRequestException(error, null, status == 0 ? null : (HttpStatusCode)status);
    }

    public override bool KeepWaiting()
    {
        if (work.IsCompleted)
            End(work.GetAwaiter().GetResult());
        else if (Clock.RealNow >= deadline)
            End(TransferResult.Failure("The server took too long"));
        return result is null;
    }

    public void Dispose() => End(TransferResult.Failure("The transfer was cut off"));

    private void End(TransferResult outcome)
    {
        result ??= outcome;
        // Closing the connection is left to another thread, like everything else that could hold up a frame.
        if (!open.Remove(this))
            return;
        cutOffByCaller.Dispose();
        _ = cutOff.CancelAsync();
    }
}
