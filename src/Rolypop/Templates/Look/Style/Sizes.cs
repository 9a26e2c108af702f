namespace Rolypop.Templates;

/// <summary>The measures that screens share, in UI units.</summary>
public static class Sizes
{
    public const float ScreenWidth = 1080;
    public const float ScreenHeight = 1920;

    /// <summary>The space between neighbours.</summary>
    public const float Gap = 24;

    public const float DialogWidth = 900;

    /// <summary>What a dialog of the usual width has between its margins.</summary>
    public const float ContentWidth = 760;

    /// <summary>The width of each of two things that share the content's width.</summary>
    public const float HalfWidth = (ContentWidth - Gap) / 2;

    /// <summary>How far from the middle each of two such things stands.</summary>
    public const float HalfOffset = (HalfWidth + Gap) / 2;

    public const float ButtonWidth = 620;
    public const float ButtonHeight = 156;
    public const float SmallButtonHeight = 124;
    public const float RoundButton = 140;

    /// <summary>The height of a switch's row or of a text field.</summary>
    public const float RowHeight = 124;

    public const float PillHeight = 88;
    public const float Icon = 72;
}
