namespace Rolypop.Reporting;

/// <summary>The buttons of the theme gallery.</summary>
public enum ShopActions
{
    gatcha,
    reward,
    theme_load,
    theme_help,
}
