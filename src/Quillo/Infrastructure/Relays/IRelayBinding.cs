namespace Quillo.Infrastructure;

/// <summary>
/// A switch that takes one listener off its relay and puts it back.
/// </summary>
[Unreached]
public interface IRelayBinding
{
    bool enabled { get; }

    bool allowDuplicates { get; set; }

    /// <summary>How many persistent listeners the relay has.</summary>
    uint listenerCount { get; }

    /// <summary>Answers whether anything changed.</summary>
    bool Enable(bool enable);
}
