namespace Rolypop.Gameplay;

/// <summary>The places where the player may be asked for a review.</summary>
public enum ReviewLocations
{
    ingame = 0,
    levelup = 1,
    gameover = 2,
}
