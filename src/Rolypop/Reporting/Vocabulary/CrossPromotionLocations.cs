namespace Rolypop.Reporting;

/// <summary>Where another game was promoted.</summary>
public enum CrossPromotionLocations
{
    title,
    result,
    ingame,
}
