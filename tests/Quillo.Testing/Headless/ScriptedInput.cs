/*
 * Hands out events in the order sent and returns false on an empty queue instead of waiting; text
 * entry is only a remembered flag.
 */
namespace Quillo.Testing;

/// <summary>An input queue that a test fills.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly Queue<InputEvent> queue = new();

    public bool TextEntryIsActive { get; private set; }

    public void Send(InputEvent input) => queue.Enqueue(input);

    public bool TryRead(out InputEvent input) => queue.TryDequeue(out input);

    public void SetTextEntry(bool active) => TextEntryIsActive = active;
}
