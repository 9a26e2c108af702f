namespace Rolypop.Reporting;

/// <summary>Where the player was asked for a review.</summary>
public enum ReviewLocations
{
    ingame,
    levelup,
    gameover,
}
