namespace Quillo.Utility.Geometry;

/// <summary>
/// Runs callbacks when a trigger contact of a <see cref="Solid"/> on its object begins and ends.
/// </summary>
[Unreached]
public class ColliderEventProxy : Component, ITriggerListener
{
    public readonly CallbackList onTriggerEnter = new();
    public readonly CallbackList onTriggerExit = new();

    public void OnContactBegan(Solid other) => onTriggerEnter.Run();

    public void OnContactEnded(Solid other) => onTriggerExit.Run();
}
