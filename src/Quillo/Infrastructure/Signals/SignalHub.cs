namespace Quillo.Infrastructure.Signals;

/// <summary>Keeps one signal of each class, made when it is first asked for.</summary>
public sealed class SignalHub
{
    private readonly Dictionary<Type, ISignal> signals = [];

    public SType Get<SType>()
        where SType : ISignal, new() => (SType)(signals.GetValueOrDefault(typeof(SType)) ?? Bind<SType>());

    /// <summary>
    /// Listens to a signal that exists already and has no arguments; any other hash does nothing.
    /// </summary>
    [Unreached]
    public void AddListenerToHash(string signalHash, Action handler) =>
        (GetSignalByHash(signalHash) as ASignal)?.AddListener(handler);

    [Unreached]
    public void RemoveListenerFromHash(string signalHash, Action handler) =>
        (GetSignalByHash(signalHash) as ASignal)?.RemoveListener(handler);

    internal ISignal Bind<SType>()
        where SType : ISignal, new() => Bind(typeof(SType));

    internal ISignal Bind(Type signalType)
    {
        if (!signals.TryGetValue(signalType, out var known))
            return signals[signalType] = (ISignal)Activator.CreateInstance(signalType)!;

        Log.Error($"Signal already registered for type {signalType}");
        return known;
    }

    [Unreached]
    internal ISignal? GetSignalByHash(string signalHash) =>
        signals.Values.FirstOrDefault(signal => signal.Hash == signalHash);
}
