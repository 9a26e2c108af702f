namespace Quillo.UI;

/// <summary>A named set of label settings.</summary>
public sealed class UILabelStyle
{
    public string? name;
    [Unreached]
    public Font? font;
    [Unreached]
    public object? fontObject;
    [Unreached]
    public int fontSize = 16;
    [Unreached]
    public LetterStyle fontStyle;
    [Unreached]
    public Color fontColor = Color.Black;
    [Unreached]
    public TextAlignment alignment;
    [Unreached]
    public bool useFloatSpacing;
    [Unreached]
    public int spacingX;
    [Unreached]
    public int spacingY;
    [Unreached]
    public float floatSpacingX;
    [Unreached]
    public float floatSpacingY;
    [Unreached]
    public bool useGradient;
    [Unreached]
    public Color gradientTop = Color.White;
    [Unreached]
    public Color gradientBottom = new(0.7f, 0.7f, 0.7f);
    [Unreached]
    public LetterEffect effectStyle;
    [Unreached]
    public Color effectColor = Color.Black;
    [Unreached]
    public Vector2 effectDistance = Vector2.One;
    [Unreached]
    public LetterCase modifier;
    [Unreached]
    public TextOverflow overflow;
    [Unreached]
    public bool overflowEllipsis;
    [Unreached]
    public int overflowWidth;
    [Unreached]
    public int overflowHeight;

    public enum LetterStyle
    {
        Normal,
        Bold,
    }

    public enum LetterEffect
    {
        None,
        Shadow,
        Outline,
    }

    public enum LetterCase
    {
        None,
        Upper,
        Lower,
    }
}
