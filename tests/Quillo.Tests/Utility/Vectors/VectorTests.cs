/*
 * Checks the text codes of vectors and rotations, the snapping to quarter turns, the change
 * between axis conventions, facing, and the intersection of rays with planes. Angles are in
 * degrees, and a yaw of 90 turns forward from Z to X. Codes are checked in each culture because
 * stored text must not vary with it. Rotations and other results prone to rounding are compared
 * through Near.Equal, exact ones through Assert.Equal.
 */
namespace Quillo.Tests.Utility;

public class VectorTests
{
    /// <summary>
    /// Halves round away from zero: 0.0625 gives 0.063, where rounding to even would give 0.062. A
    /// value that rounds to zero loses its minus sign, and large values keep seven significant
    /// digits, so 12345.678 is written as 12345.68.
    /// </summary>
    [Theory]
    [InlineData(1.5f, -2.25f, 0, "1.5:-2.25:0")]
    [InlineData(0.12345f, 10, 359.9996f, "0.123:10:360")]
    [InlineData(1.23456f, 0, -0.0004f, "1.235:0:0")]
    [InlineData(0.0625f, -1.0005f, 2.0015f, "0.063:-1.001:2.002")]
    [InlineData(12345.678f, 0.0005f, 1e7f, "12345.68:0.001:1E+07")]
    public void The_stored_code_is_the_same_in_every_culture(float x, float y, float z, string expected) =>
        Cultures.InEach(() => Assert.Equal(expected, new Vector3(x, y, z).ToStringCode(3, ":")));

    [Fact]
    public void The_shorter_codes_round_or_leave_zeros_out() => Cultures.InEach(() =>
    {
        // Here halves go to even, so -2.5 gives -2, and the second number is an offset: 3.5 and 10
        // make 14.
        Assert.Equal("-2_14_0", new Vector3(-2.5f, 3.5f, -0.2f).ToStringCodeRound(0, 10, 0, "_"));
        Assert.Equal("90.00001,,-1.5", new Vector3(90, -0.0004f, -1.5f).ToStringCodeCompact(",", zeroIsNull: true));
        Assert.Equal("0,0,0", Vector3.Zero.ToStringCodeCompact(",", zeroIsNull: false));
        Assert.Equal("", Vector3.Zero.ToStringCodeCompact(",", zeroIsNull: true));
        Assert.Equal("", Vector2.Zero.ToStringCodeCompact(",", zeroIsNull: true));
        Assert.Equal("-1.5;2", new Vector2(-1.5f, 2).ToStringCode(";"));
    });

    /// <summary>
    /// A pure yaw of whole quarter turns is stored as one digit, with nothing for zero, and -90
    /// becomes 3 because it equals 270. Other rotations list their degrees and leave zeros blank.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(0, 90, "1")]
    [InlineData(0, 180, "2")]
    [InlineData(0, -90, "3")]
    [InlineData(45, 0, "45,,")]
    public void A_rotation_comes_back_from_its_code(float x, float y, string code) => Cultures.InEach(() =>
    {
        Assert.Equal(code, Rotations.FromEuler(x, y, 0).ToStringCodeCompact());
        Near.Equal(Rotations.FromEuler(x, y, 0), code.ToQuaternion());
    });

    [Fact]
    public void Angles_snap_to_quarter_turns_with_halves_to_even()
    {
        int[] angles = [45, 46, 135, 225, 226, 315, -90];

        // The yaw is divided by 90 and rounded: 45 gives 0.5 and so 0, 225 gives 2.5 and so 2. 315
        // gives 3.5, rounds to 4 and wraps to 0.
        Assert.Equal([0, 1, 2, 2, 3, 0, 3], angles.Select(y => new Vector3(0, y, 0).ToDirIndex()));
        Near.Equal(Rotations.FromEuler(0, 90, 0), Rotations.FromEuler(10, 100, 5).To90());
        Assert.Equal((2, -1), (Vector3.One.ToDirIndex(Vector3.One), Vector3.One.ToDirIndex(Vector3.Zero)));
    }

    [Fact]
    public void The_two_axis_conventions_convert_both_ways()
    {
        var converted = new Vector3(10, 20, 30).ToQuaternion(COORDINATE_SYSTEM.toQuillo);

        // The conversion negates x, adds 180 to y and keeps z.
        Near.Equal(Rotations.FromEuler(-10, 200, 30), converted);
        Near.Equal(Rotations.FromEuler(10, 20, 30), converted.ToQuaternion(COORDINATE_SYSTEM.toNormal));
    }

    [Fact]
    public void Facing_turns_forward_along_a_direction_even_straight_up()
    {
        Near.Equal(Rotations.FromEuler(-45, 90, 0), Rotations.Facing(new Vector3(2, 2, 0)));
        // Straight up has no horizontal part to take a yaw from, so the yaw is expected to be 0.
        Near.Equal(Rotations.FromEuler(-90, 0, 0), Rotations.Facing(Vector3.UnitY));
        Near.Equal(Quaternion.Identity, Rotations.Facing(Vector3.Zero));
        // The yaw looks from UnitX towards zero, along -X, hence 270; the 1 and 3 of the given
        // angles stay.
        Near.Equal(new Vector3(1, 270, 3), Vector3.Zero.LookRotationY(new Vector3(1, 2, 3), Vector3.UnitX));
    }

    [Fact]
    public void A_ray_meets_only_a_plane_that_lies_ahead()
    {
        // The plane holds the points where z - 4 = 0. The ray gains 2 in z per step, so it arrives
        // after two steps at (2, 0, 4).
        var wall = new Plane(Vector3.UnitZ, -4);

        Assert.True(wall.RayIntersectionPoint(new Ray(Vector3.Zero, new Vector3(1, 0, 2)), out var hit));
        Near.Equal(new Vector3(2, 0, 4), hit);
        Assert.False(wall.RayIntersectionPoint(new Ray(Vector3.One, -Vector3.UnitZ), out _));
        // This ray runs parallel to the wall. The earlier hit is passed in again to show that a
        // miss resets it to zero.
        Assert.False(wall.RayIntersectionPoint(new Ray(Vector3.One, Vector3.UnitX), out hit));
        Assert.Equal(Vector3.Zero, hit);
    }

    [Fact]
    public void Vectors_are_flattened_and_short_ones_count_as_zero()
    {
        // The part along the normal is removed: for the direction (1, 1, 0) that is (1, 1, 0) of
        // (2, 0, 3). The normal is not of unit length, and its length must not affect the result.
        Near.Equal(new Vector3(1, -1, 3), new Vector3(2, 0, 3).Flattened(new Vector3(5, 5, 0)));
        Assert.Equal((true, false), (new Vector2(0.02f).IsZero(), new Vector2(0.03f).IsZero()));
    }
}
