namespace Quillo.Engine.Hosting;

/// <summary>A queue of what the player did, so that nothing shorter than a frame is missed.</summary>
public interface IInputSource
{
    bool TryRead(out InputEvent input);

    /// <summary>Tells the host that a text field has, or has lost, the keyboard.</summary>
    void SetTextEntry(bool active);
}
