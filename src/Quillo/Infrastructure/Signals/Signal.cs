namespace Quillo.Infrastructure.Signals;

/// <summary>The hub that the whole program shares.</summary>
public static class Signal
{
    private static readonly PerLaunch<SignalHub> hub = new(() => new SignalHub());

    public static SType Get<SType>()
        where SType : ISignal, new() => hub.Value.Get<SType>();

    [Unreached]
    public static void AddListenerToHash(string signalHash, Action handler) =>
        hub.Value.AddListenerToHash(signalHash, handler);

    [Unreached]
    public static void RemoveListenerFromHash(string signalHash, Action handler) =>
        hub.Value.RemoveListenerFromHash(signalHash, handler);
}
