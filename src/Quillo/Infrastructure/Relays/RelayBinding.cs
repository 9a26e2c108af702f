/*
 * Remembers a listener and whether it is on its relay, so that Enable can take it off and put it
 * back without the caller holding the delegate.
 */
namespace Quillo.Infrastructure;

/// <summary><inheritdoc cref="IRelayBinding" path="/summary/node()"/></summary>
/// <inheritdoc cref="IRelayBinding"/>
[Unreached]
public class RelayBinding<TDelegate>(
    IRelayLinkBase<TDelegate> relay, TDelegate? listener, bool allowDuplicates, bool isListening) : IRelayBinding
    where TDelegate : Delegate
{
    public bool enabled { get; private set; } = isListening;

    /// <summary>
    /// Read only when the listener is put back; changing it does not touch the current
    /// registration.
    /// </summary>
    public bool allowDuplicates { get; set; } = allowDuplicates;

    public uint listenerCount => relay.listenerCount;

    protected IRelayLinkBase<TDelegate> relay { get; } = relay;

    protected TDelegate? listener { get; } = listener;

    public bool Enable(bool enable)
    {
        if (enable == enabled)
            return false;

        // A listener put back counts as the newest and so runs first. If the relay refuses it as a
        // duplicate, enabled stays false.
        var changed = enable ? relay.AddListener(listener, allowDuplicates) : relay.RemoveListener(listener);
        if (changed)
            enabled = enable;
        return changed;
    }
}
