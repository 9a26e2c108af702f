namespace Quillo.Engine.Physics;

public enum BodyKind
{
    /// <summary>Falls, and is pushed by what it touches.</summary>
    Dynamic,

    /// <summary>Goes only where it is sent, and pushes dynamic bodies out of its way.</summary>
    Kinematic,

    /// <summary>
    /// Heads for where it is sent and pushes others aside, but stops at what cannot make room,
    /// where a kinematic body would crush it.
    /// </summary>
    Guided,

    /// <summary>Never moves: a wall or a floor.</summary>
    Static,
}
