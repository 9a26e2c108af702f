namespace Quillo.Engine.Animation;

/// <summary>A state of an animator's layer at one moment. The default value stands for no state.</summary>
/// <param name="FullPath">The layer's name, a dot and the state's name.</param>
/// <param name="Progress">The time in lengths of the state; it goes on counting past 1.</param>
public readonly record struct StateSnapshot(string? Name, string? FullPath, Clip? Clip, float Progress, bool Loops)
{
    public int PathHash => FullPath is null ? 0 : HashOf(FullPath);

    public float Length => Clip?.Length ?? 0;

    /// <summary>The state's clip, or nothing when there is no state.</summary>
    public Clip[] Clips => Clip is null ? [] : [Clip];

    /// <summary>Good for this run of the program only.</summary>
    public static int HashOf(string fullPath) => fullPath.GetHashCode(StringComparison.Ordinal);

    /// <summary>Whether the state has this name or this full path.</summary>
    public bool IsNamed(string name) => name == Name || name == FullPath;
}
