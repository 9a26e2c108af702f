namespace Quillo.UI;

/// <summary>A named set of label settings.</summary>
public sealed class UILabelStyle
{
    public string? name;
    public Font? font;
    public object? fontObject;
    public int fontSize = 16;
    public LetterStyle fontStyle;
    public Color fontColor = Color.Black;
    public TextAlignment alignment;
    public bool useFloatSpacing;
    public int spacingX;
    public int spacingY;
    public float floatSpacingX;
    public float floatSpacingY;
    public bool useGradient;
    public Color gradientTop = Color.White;
    public Color gradientBottom = new(0.7f, 0.7f, 0.7f);
    public LetterEffect effectStyle;
    public Color effectColor = Color.Black;
    public Vector2 effectDistance = Vector2.One;
    public LetterCase modifier;
    public TextOverflow overflow;
    public bool overflowEllipsis;
    public int overflowWidth;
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
