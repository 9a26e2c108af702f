namespace Quillo.Engine.Text;

/// <summary>How a text is laid out.</summary>
public readonly record struct TextStyle(Font Font, float FontSize)
{
    /// <summary>The size down to which the text shrinks to fit; by default it does not shrink.</summary>
    public float SmallestSize { get; init; } = FontSize;

    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>0 for any number.</summary>
    public int MaxLines { get; init; }

    public bool Bold { get; init; }

    public bool UsesMarkup { get; init; }
}
