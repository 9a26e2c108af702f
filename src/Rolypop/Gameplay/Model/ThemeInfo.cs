namespace Rolypop.Gameplay;

/// <summary>One entry of the theme list: a built-in theme, or one that the player downloaded.</summary>
public sealed class ThemeInfo
{
    private const int ExternalIdOffset = 1000;

    /// <summary>A built-in theme.</summary>
    public ThemeInfo(int index) => this.index = index;

    /// <summary>A downloaded theme.</summary>
    public ThemeInfo(int index, string key) => (this.index, this.key, isExternal) = (index, key, true);

    public bool isExternal { get; }

    /// <summary>The place in the theme list.</summary>
    public int index { get; }

    /// <summary>Follows the place, so a downloaded theme's id changes when one before it is removed.</summary>
    public int id => isExternal ? index + ExternalIdOffset : index;

    /// <summary>The cache path of a downloaded theme's list address; empty for a built-in theme.</summary>
    public string key { get; } = "";
}
