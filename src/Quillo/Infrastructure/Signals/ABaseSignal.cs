namespace Quillo.Infrastructure.Signals;

/// <summary>A signal whose hash is the full name of its class.</summary>
[Unreached]
public abstract class ABaseSignal : ISignal
{
    private string? _hash;

    public virtual string Hash => _hash ??= GetType().ToString();
}
