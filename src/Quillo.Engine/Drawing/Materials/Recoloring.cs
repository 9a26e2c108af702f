namespace Quillo.Engine.Drawing;

/// <summary>What becomes of a renderer's colours in one pass of a look.</summary>
public enum Recoloring
{
    /// <summary>They are multiplied by the pass's colour.</summary>
    None,

    /// <summary>They are multiplied by the pass's colour and turned grey.</summary>
    Gray,

    /// <summary>Only the shape is kept, filled with the pass's colour.</summary>
    Flat,
}
