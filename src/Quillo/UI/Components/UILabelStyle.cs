namespace Quillo.UI;

/// <summary>A named set of label settings.</summary>
public sealed class UILabelStyle
{
    public string? name;
    /// <summary>Nothing in this game reads it.</summary>
    public Font? font;
    /// <summary>Nothing in this game reads it.</summary>
    public object? fontObject;
    /// <summary>Nothing in this game reads it.</summary>
    public int fontSize = 16;
    /// <summary>Nothing in this game reads it.</summary>
    public LetterStyle fontStyle;
    /// <summary>Nothing in this game reads it.</summary>
    public Color fontColor = Color.Black;
    /// <summary>Nothing in this game reads it.</summary>
    public TextAlignment alignment;
    /// <summary>Nothing in this game reads it.</summary>
    public bool useFloatSpacing;
    /// <summary>Nothing in this game reads it.</summary>
    public int spacingX;
    /// <summary>Nothing in this game reads it.</summary>
    public int spacingY;
    /// <summary>Nothing in this game reads it.</summary>
    public float floatSpacingX;
    /// <summary>Nothing in this game reads it.</summary>
    public float floatSpacingY;
    /// <summary>Nothing in this game reads it.</summary>
    public bool useGradient;
    /// <summary>Nothing in this game reads it.</summary>
    public Color gradientTop = Color.White;
    /// <summary>Nothing in this game reads it.</summary>
    public Color gradientBottom = new(0.7f, 0.7f, 0.7f);
    /// <summary>Nothing in this game reads it.</summary>
    public LetterEffect effectStyle;
    /// <summary>Nothing in this game reads it.</summary>
    public Color effectColor = Color.Black;
    /// <summary>Nothing in this game reads it.</summary>
    public Vector2 effectDistance = Vector2.One;
    /// <summary>Nothing in this game reads it.</summary>
    public LetterCase modifier;
    /// <summary>Nothing in this game reads it.</summary>
    public TextOverflow overflow;
    /// <summary>Nothing in this game reads it.</summary>
    public bool overflowEllipsis;
    /// <summary>Nothing in this game reads it.</summary>
    public int overflowWidth;
    /// <summary>Nothing in this game reads it.</summary>
    public int overflowHeight;

    /// <summary>Nothing that this game runs uses it.</summary>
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
