namespace Quillo.Widgets;

/// <summary>How a picture covers its widget.</summary>
public enum FillKind
{
    /// <summary>Stretched as a whole.</summary>
    Simple,

    /// <summary>The border keeps its size and the middle is stretched.</summary>
    Sliced,

    /// <summary>Stretched as a whole, and cut off at a share of its width.</summary>
    Partial,
}
