namespace Rolypop.Templates;

/// <summary>A colour that buttons come in: its name in the art, and the colour of what is written on it.</summary>
public sealed record ButtonPaint(string Name, Color Ink)
{
    public static readonly ButtonPaint Coral = new("coral", Color.White);
    public static readonly ButtonPaint Mint = new("mint", Color.White);
    public static readonly ButtonPaint Honey = new("honey", Palette.Cocoa);
    public static readonly ButtonPaint Cream = new("cream", Palette.Cocoa);
    public static readonly ButtonPaint Disabled = new("disabled", Palette.Dust);

    /// <summary>White ink needs an outline to stand out.</summary>
    public bool HasLightInk => Ink == Color.White;
}
