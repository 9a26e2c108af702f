/*
 * Checks the mathematical helpers: angles, the four directions, rounding, jumps, the inverses of
 * two distributions and the sine table. The tests call static methods with fixed arguments and
 * share no state. Many cases sit on a boundary, such as a full turn, a half or the mode of a
 * distribution, because there the result depends on the exact comparison.
 */
namespace Quillo.Tests.Utility;

public class MathTests
{
    /// <summary>
    /// Callers can meet both 0 and 360 for the same direction: positive full turns end at 360,
    /// while -360 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(360, 360)]
    [InlineData(720, 360)]
    [InlineData(-360, 0)]
    [InlineData(-90, 270)]
    [InlineData(725, 5)]
    public void An_angle_is_made_positive(float angle, float expected) =>
        Assert.Equal(expected, MathUtil.ToPositiveAngle(angle));

    [Fact]
    public void Arcs_take_the_shorter_way_round()
    {
        Assert.Equal(20, MathUtil.BetweeenAngle(350, 10));
        // The arc crosses 0, so 355 is inside although it is greater than both 10 and 350; the end
        // 10 itself is outside.
        Assert.Equal([0, 355], new[] { 0, 10, 180, 349, 355 }.Where(angle => MathUtil.IsAngleBetween(angle, 350, 10)));
        // The height of 1 is ignored: on the ground, (9, 9) is 45 degrees from the x axis.
        Assert.Equal(45, MathUtil.AngleY(Vector3.UnitX, new Vector3(9, 1, 9)), 1e-4f);
    }

    [Fact]
    public void The_direction_helpers_agree_with_one_another()
    {
        Assert.Equal((0, 3), (MathUtil.AddDirectionIndex(3, 1), MathUtil.AddDirectionIndex(0, -1)));
        Assert.Equal(new Vector3(-2, 0, 0), MathUtil.MoveByDirectionIndex(1, 2));
        Assert.All([0, 1, 2, 3], direction =>
        {
            var moved = MathUtil.MoveByDirectionIndex(direction, Vector3.One, 2);
            Assert.Equal(direction, Vector3.One.ToDirIndex(moved));
            // The range also tries 4, which is no direction and must never count as past.
            Assert.Equal([direction], Enumerable.Range(0, 5).Where(way => MathUtil.IsPast(way, moved, Vector3.One)));
        });
    }

    [Fact]
    public void Halves_round_to_even_and_a_threshold_is_inclusive()
    {
        Assert.Equal((2, 4), (MathUtil.RoundToNearest(2.5f, 1), MathUtil.RoundToNearest(3.5f, 1)));
        // 7 / 5 = 1.4 rounds to 1, times 5.
        Assert.Equal(5, MathUtil.RoundToNearest(7, 5));
        Assert.True(MathUtil.IsSame(1, 1.5f, 0.5f));
        Assert.False(MathUtil.IsSame(Vector3.Zero, Vector3.UnitZ, 0.5f));
    }

    [Fact]
    public void A_jump_is_a_parabola()
    {
        // Rising at 20 against a gravity of 10 takes 2 and falling 2 more, so a speed of 3 covers
        // 3 * 4 = 12.
        Assert.Equal(12, MathUtil.CalcJumpDistance(3, 20, 10));
        // The second point is at time 1: x is 1 + 3, and y is 1 + 20 - 10 / 2 = 16.
        Assert.Equal([Vector3.One, new(4, 16, 1)], MathUtil.GetJumpTrajectory(3, 20, 10, 2, Vector3.One));
        Assert.Equal([Vector3.One], MathUtil.GetJumpTrajectory(3, 20, 10, 1, Vector3.One));
        Assert.Empty(MathUtil.GetJumpTrajectory(3, 20, 10, -1));
    }

    /// <summary>
    /// The mode 12 lies at probability 2 / 8 = 0.25. Below it the result is 10 + sqrt(0.0625 * 8 *
    /// 2) = 11, above it 18 - sqrt(0.1875 * 8 * 6) = 15.
    /// </summary>
    [Theory]
    [InlineData(0.0625f, 11)]
    [InlineData(0.25f, 12)]
    [InlineData(0.8125f, 15)]
    public void The_triangular_distribution_is_inverted_on_both_slopes(float p, float expected) =>
        Assert.Equal(expected, MathUtil.Triangular(p, 10, 18, 12), 1e-5f);

    /// <summary>
    /// The mean 10 and deviation 2 are applied to the standard value z. Probability 0 is allowed
    /// and gives negative infinity.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.9f, 1.2815516f)]
    [InlineData(0.975f, 1.959964f)]
    [InlineData(1e-10f, -6.3613409f)]
    [InlineData(1e-30f, -11.464025f)]
    [InlineData(0, float.NegativeInfinity)]
    public void The_normal_distribution_is_inverted_in_its_middle_and_both_tails(float p, float z) =>
        Assert.Equal(10 + 2 * z, MathUtil.NormsInv(p, 10, 2), 1e-5f);

    [Fact]
    public void An_impossible_normal_distribution_is_refused()
    {
        // Both arguments are invalid here, and the probability is reported first. Below, 0 is a
        // valid probability, yet sigma must still be refused. The spelling has to match the
        // message.
        Assert.Contains("probality", Assert.Throws<ArgumentException>(() => MathUtil.NormsInv(1.5f, 0, -1)).Message);
        Assert.Contains("sigma", Assert.Throws<ArgumentException>(() => MathUtil.NormsInv(0, 0, -1)).Message);
    }

    /// <summary>
    /// Angles are rounded to 0.01 degrees, so 0.005 reads the sine of 0.01, 0.00017453, stored as
    /// 0.000174. The sine of 30 comes out just under a half and is cut to 0.499999.
    /// </summary>
    [Theory]
    [InlineData(90, 1)]
    [InlineData(30, 0.499999f)]
    [InlineData(-30, -0.499999f)]
    [InlineData(0.004f, 0)]
    [InlineData(0.005f, 0.000174f)]
    public void The_sine_table_is_cut_off_after_six_decimals(float degrees, float expected) =>
        Assert.Equal(expected, SinLookup.Sin(degrees));

    [Fact]
    public void The_sine_table_takes_any_angle()
    {
        // Seven shares no factor with 360, so these steps reach every whole degree of the circle,
        // on both sides of zero. The tolerance leaves room for the cut of up to 1e-6.
        for (var degrees = -2000; degrees < 2000; degrees += 7)
        {
            Assert.Equal(double.SinPi(degrees / 180d), SinLookup.Sin(degrees), 2e-6);
            Assert.Equal(double.CosPi(degrees / 180d), SinLookup.Cos(degrees), 2e-6);
        }

        // -1125 is three full turns and -45 degrees.
        Assert.Equal(-1, SinLookup.Tan(-1125));
        // The table holds an exact 0 for the cosine of 90, so the division gives infinity.
        Assert.True(float.IsInfinity(SinLookup.Tan(90)));
    }
}
