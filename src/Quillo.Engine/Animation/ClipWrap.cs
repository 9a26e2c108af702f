namespace Quillo.Engine.Animation;

/// <summary>What a clip does when it reaches its end.</summary>
public enum ClipWrap
{
    /// <summary>No choice made; plays like <see cref="Once"/>.</summary>
    Default = 0,

    /// <summary>Stops and rewinds, leaving the last pose.</summary>
    Once = 1,
    Loop = 2,
    PingPong = 4,

    /// <summary>Holds the last pose, and counts as playing until it is stopped.</summary>
    Hold = 8,
}
