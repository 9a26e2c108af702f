namespace Rolypop.Templates;

/// <summary>The three reference fonts, which every language fills with faces of its own.</summary>
public enum FontRole
{
    Header,
    Normal,
    Number,
}
