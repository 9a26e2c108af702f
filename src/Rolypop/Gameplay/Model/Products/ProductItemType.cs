namespace Rolypop.Gameplay;

/// <summary>The kind of a product or reward. The game model counts only coins and the four items.</summary>
public enum ProductItemType
{
    theme = 0,
    unit = 1,
    revive = 2,
    reward = 3,
    coin = 4,
    bomb = 5,
    levelUp = 6,
    magnet = 7,
    shake = 8,
}
