namespace Rolypop.Templates;

/// <summary>How a kind of text is set. Vary one with <c>with</c>.</summary>
/// <param name="Size">The font size, from which a long text shrinks.</param>
public sealed record TypeStyle(FontRole Font, float Size, Color Color)
{
    /// <summary>White with a cocoa outline, so that it reads on a ribbon, a backdrop or the play field.</summary>
    public static readonly TypeStyle Title = new(FontRole.Header, 68, Color.White) { IsOutlined = true };

    public static readonly TypeStyle Heading = new(FontRole.Header, 56, Palette.Cocoa);
    public static readonly TypeStyle Body = new(FontRole.Normal, 44, Palette.Cocoa);
    public static readonly TypeStyle Note = new(FontRole.Normal, 34, Palette.Mocha);
    public static readonly TypeStyle Number = new(FontRole.Number, 56, Palette.Cocoa);
    public static readonly TypeStyle BigNumber = new(FontRole.Number, 120, Color.White) { IsOutlined = true };

    public bool IsOutlined { get; init; }

    public void ApplyTo(Label label)
    {
        var fonts = LanguageSettings.instance;
        label.Font = Font switch
        {
            FontRole.Header => fonts.fontHeader,
            FontRole.Number => fonts.fontNumber,
            _ => fonts.fontNormal,
        };
        (label.FontSize, label.Color) = (Size, Color);
        (label.OutlineColor, label.ShadowColor) = (Palette.Cocoa, Palette.Cocoa);
        label.OutlineWidth = IsOutlined ? 2 + Size * 0.06f : 0;
        label.ShadowOffset = new Vector2(0, IsOutlined ? -Size * 0.05f : 0);
    }
}
