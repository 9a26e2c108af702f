namespace Quillo.Utility;

/// <summary>
/// A conversion of Euler angles between the engine's axes and the framework's own.
/// </summary>
public enum COORDINATE_SYSTEM
{
    /// <summary>Converts nothing.</summary>
    normal = 1,

    /// <summary>Negates x and adds half a turn to y.</summary>
    toQuillo = 11,

    /// <summary>Negates x and takes half a turn from y.</summary>
    toNormal = 12,
}
