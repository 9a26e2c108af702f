/*
 * Holds the reward tables for chests, level-ups, cleared stages and returning days. In the
 * weighted tables, a weight belongs to the reward at the same index, and the sum beside it is the
 * whole against which it counts. Static fields are initialised in the order written, so an array
 * has to stand above the sums and aliases that read it.
 */
using static Rolypop.Gameplay.ProductItemType;

namespace Rolypop.Gameplay;

public static partial class Constants
{
    /// <summary>
    /// Matches the highest key of CLEAR_REWARDS, as ATTEND_DAYS does for ATTEND_REWARDS; extend
    /// table and constant together.
    /// </summary>
    public const int CLEAR_REWARD_LEVEL_MAX = 12;
    public const int ATTEND_DAYS = 7;

    [Unreached]
    public static readonly ChestProduct[] CHESTS =
    [
        new(bomb, 1), new(levelUp, 1), new(magnet, 1), new(shake, 1),
        new(coin, 20), new(coin, 30), new(coin, 50), new(coin, 100), new(coin, 150), new(coin, 200),
    ];

    /// <summary>
    /// The sum is 71, so the first 20-coin entry, with weight 20, has 20 chances in 71 and the 200
    /// coins have 1.
    /// </summary>
    public static readonly int[] CHEST_WEIGHTS = [4, 4, 4, 5, 20, 15, 10, 5, 3, 1];
    [Unreached]
    public static readonly int CHEST_WEIGHT_SUM = CHEST_WEIGHTS.Sum();

    public static readonly ChestProduct[] MORE_CHESTS =
    [
        new(bomb, 2), new(levelUp, 2), new(magnet, 2), new(shake, 2),
        new(bomb, 1), new(levelUp, 1), new(magnet, 1), new(shake, 1),
        new(coin, 50), new(coin, 100), new(coin, 150), new(coin, 200),
    ];

    public static readonly int[] MORE_CHEST_WEIGHTS = [3, 3, 3, 5, 10, 10, 10, 8, 20, 10, 5, 2];
    public static readonly int MORE_CHEST_WEIGHT_SUM = MORE_CHEST_WEIGHTS.Sum();

    /// <summary>
    /// The same array as MORE_CHESTS, not a copy: adding or moving an entry there requires the same
    /// change in all three lists of twelve weights.
    /// </summary>
    public static readonly ChestProduct[] LEVELUP_REWARDS = MORE_CHESTS;
    public static readonly int[] LEVELUP_REWARD_WEIGHTS = [3, 3, 3, 5, 8, 8, 8, 10, 20, 10, 5, 2];
    public static readonly int LEVELUP_REWARD_WEIGHT_SUM = LEVELUP_REWARD_WEIGHTS.Sum();

    public static readonly ChestProduct[] MORE_LEVELUP_REWARDS = MORE_CHESTS;
    /// <summary>
    /// The sum is 64 against 85 for the plain level-up, so 200 coins with weight 4 come to about 6
    /// percent instead of 2.
    /// </summary>
    public static readonly int[] MORE_LEVELUP_REWARD_WEIGHTS = [3, 3, 3, 5, 5, 5, 5, 7, 10, 8, 6, 4];
    public static readonly int MORE_LEVELUP_REWARD_WEIGHT_SUM = MORE_LEVELUP_REWARD_WEIGHTS.Sum();

    /// <summary>The reward for clearing a stage, by its goal level.</summary>
    [Unreached]
    public static readonly IReadOnlyDictionary<int, ChestProduct> CLEAR_REWARDS = new Dictionary<int, ChestProduct>
    {
        [1] = new(coin, 10),
        [2] = new(coin, 10),
        [3] = new(coin, 10),
        [4] = new(coin, 10),
        [5] = new(coin, 10),
        [6] = new(coin, 10),
        [7] = new(coin, 10),
        [8] = new(coin, 10),
        [9] = new(coin, 20),
        [10] = new(coin, 30),
        [11] = new(coin, 40),
        [12] = new(coin, 50),
    };

    /// <summary>The rewards for coming back, by the day of the cycle.</summary>
    public static readonly IReadOnlyDictionary<int, ChestProduct[]> ATTEND_REWARDS = new Dictionary<int, ChestProduct[]>
    {
        [1] = [new(coin, 200)],
        [2] = [new(bomb, 2)],
        [3] = [new(coin, 500)],
        [4] = [new(shake, 2)],
        [5] = [new(coin, 1000)],
        [6] = [new(magnet, 2)],
        [7] = [new(magnet, 3), new(levelUp, 3)],
    };
}
