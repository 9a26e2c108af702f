namespace Quillo.Infrastructure.Signals;

/// <summary>An event that is a class of its own, of which a <see cref="SignalHub"/> keeps one.</summary>
public interface ISignal
{
    /// <summary>
    /// The text by which code that does not know the class can reach the signal.
    /// </summary>
    [Unreached]
    string Hash { get; }
}
