using System.Diagnostics.CodeAnalysis;

namespace Quillo.Engine.Scenes;

public static class Liveness
{
    /// <summary>A destroyed thing counts as absent, just as a null does.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
