namespace Quillo.Engine.Physics;

public enum ForceKind
{
    /// <summary>Acts during the next step.</summary>
    Push,

    /// <summary>Changes the momentum at once.</summary>
    Impulse,
}
