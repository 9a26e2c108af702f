namespace Rolypop.Templates;

/// <summary>The colours of the toy box. The art uses the same ones.</summary>
public static class Palette
{
    /// <summary>Outlines and text.</summary>
    public static readonly Color Cocoa = Color.FromRgb(0x4F2019);

    /// <summary>Text and icons of lesser weight.</summary>
    public static readonly Color Mocha = Color.FromRgb(0x8A5A48);

    /// <summary>Whatever cannot be used just now.</summary>
    public static readonly Color Dust = Color.FromRgb(0x9A8378);

    public static readonly Color Cream = Color.FromRgb(0xFFF8EA);
    public static readonly Color Sand = Color.FromRgb(0xF8E6C8);
    public static readonly Color Peach = Color.FromRgb(0xFFC9A0);

    /// <summary>The main action.</summary>
    public static readonly Color Coral = Color.FromRgb(0xFF6655);

    /// <summary>The second action, and whatever is on or owned.</summary>
    public static readonly Color Mint = Color.FromRgb(0x2FC29A);

    /// <summary>Coins and rewards.</summary>
    public static readonly Color Honey = Color.FromRgb(0xFFC233);

    public static readonly Color Sky = Color.FromRgb(0x55B6F2);
    public static readonly Color Berry = Color.FromRgb(0xA57BF0);
    public static readonly Color Pink = Color.FromRgb(0xFF8DB0);

    /// <summary>What backdrops dim the screen with.</summary>
    public static readonly Color Dusk = Color.FromRgb(0x2E1014);
}
