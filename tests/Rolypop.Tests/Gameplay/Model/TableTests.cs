/*
 * Pins the numbers that balance the game: the curve that turns a score into a rank, and the
 * weighted reward tables. Both are plain calculations or constants, so no app is started.
 */
namespace Rolypop.Tests.Gameplay;

public sealed class TableTests
{
    /// <summary>
    /// The rank falls from 0.87 at a score of 0 to 0.01 at 1530. The pair 1529 and 1530 checks the
    /// step at the end of the curve.
    /// </summary>
    [Theory]
    [InlineData(0, 0.87)]
    [InlineData(300, 0.657)]
    [InlineData(918, 0.4)]
    [InlineData(1200, 0.294)]
    [InlineData(1529, 0.016)]
    [InlineData(1530, 0.01)]
    public void The_rank_falls_along_its_curve(int score, double rank) =>
        Assert.Equal(rank, new GameSettings().GetRankPercent(score), tolerance: 0.001);

    [Fact]
    public void Each_reward_table_has_a_weight_for_every_entry_and_its_known_sum()
    {
        (ChestProduct[] Rewards, int[] Weights, int Sum)[] tables =
        [
            (Constants.CHESTS, Constants.CHEST_WEIGHTS, Constants.CHEST_WEIGHT_SUM),
            (Constants.MORE_CHESTS, Constants.MORE_CHEST_WEIGHTS, Constants.MORE_CHEST_WEIGHT_SUM),
            (Constants.LEVELUP_REWARDS, Constants.LEVELUP_REWARD_WEIGHTS, Constants.LEVELUP_REWARD_WEIGHT_SUM),
            (Constants.MORE_LEVELUP_REWARDS, Constants.MORE_LEVELUP_REWARD_WEIGHTS,
                Constants.MORE_LEVELUP_REWARD_WEIGHT_SUM),
        ];

        // Rewards and weights are parallel arrays, so an entry added to one needs its partner in
        // the other.
        Assert.All(tables, table => Assert.Equal(table.Rewards.Length, table.Weights.Length));
        Assert.Equal([71, 89, 85, 64], tables.Select(table => table.Sum));
    }
}
