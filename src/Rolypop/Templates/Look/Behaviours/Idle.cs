namespace Rolypop.Templates;

/// <summary>The gentle motions that keep a screen alive.</summary>
public enum Idle
{
    /// <summary>Floats up and down.</summary>
    Bob,

    /// <summary>Swells and shrinks, asking to be tapped.</summary>
    Pulse,

    /// <summary>Rocks from side to side.</summary>
    Sway,

    /// <summary>Goes round slowly, as rays do.</summary>
    Turn,

    /// <summary>Goes round once a second, as a sign of waiting.</summary>
    Spin,
}
