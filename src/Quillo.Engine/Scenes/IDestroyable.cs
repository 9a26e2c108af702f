using System.Diagnostics.CodeAnalysis;

namespace Quillo.Engine.Scenes;

/// <summary>Something of the engine's that can be destroyed while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Liveness
{
    /// <summary>A destroyed thing counts as absent, just as a null does.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
