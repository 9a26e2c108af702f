namespace Rolypop.Reporting;

/// <summary>Where something was bought.</summary>
public enum BuyLocations
{
    title,
    shop,
    ingame,
    result,
    levelup,
    chest,
}
