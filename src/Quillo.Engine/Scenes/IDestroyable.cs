namespace Quillo.Engine.Scenes;

/// <summary>Something of the engine's that can be destroyed while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
