/*
 * Checks the easing curves, the punch and spring helpers and the Bezier curves. The curves take
 * time, start, change and duration, and Share finds them by family and form name and reduces their
 * result to the share of the change covered. That lets one table of expected shares serve ten
 * families with four forms each. The remaining tests pin down the ends of the curves, the steps of
 * the sine table and the helpers with other parameters.
 */
using Curve = System.Func<float, float, float, float, float>;

namespace Quillo.Tests.Utility;

public class EasingTests
{
    /// <summary>
    /// None of the three is 0 or 1, so a curve that ignored or mixed up an argument would give a
    /// wrong share.
    /// </summary>
    private const float Start = 10, Change = 5, Duration = 2;

    // The shares of the way covered: by In at 0.3, by InOut at 0.3 and by InOut at 0.8.
    [Theory]
    [InlineData("Sine", 0.10899f, 0.20611f, 0.90451f)]
    [InlineData("Quad", 0.09f, 0.18f, 0.92f)]
    [InlineData("Cubic", 0.027f, 0.108f, 0.968f)]
    [InlineData("Quart", 0.0081f, 0.0648f, 0.9872f)]
    [InlineData("Quint", 0.00243f, 0.03888f, 0.99488f)]
    [InlineData("Expo", 0.00781f, 0.03125f, 0.99219f)]
    [InlineData("Circ", 0.04606f, 0.1f, 0.95826f)]
    [InlineData("Back", -0.0802f, -0.07883f, 1.09256f)]
    [InlineData("Bounce", 0.06937f, 0.045f, 0.88625f)]
    [InlineData("Elastic", -0.00391f, 0.02394f, 1.00391f)]
    public void Each_family_has_four_matching_forms(string family, float easedIn, float early, float late)
    {
        Assert.Equal(easedIn, Share(family + "In", 0.3f), 1e-4f);
        // Out is In turned about the centre, so Out at 0.7 is one minus In at 0.3.
        Assert.Equal(1 - easedIn, Share(family + "Out", 0.7f), 1e-4f);
        Assert.Equal(early, Share(family + "InOut", 0.3f), 1e-4f);
        Assert.Equal(late, Share(family + "InOut", 0.8f), 1e-4f);
        // OutIn plays Out at double speed in the first half and In in the second: 0.35 is Out at
        // 0.7, halved, and 0.65 is half the way plus half of In at 0.3.
        Assert.Equal((1 - easedIn) / 2, Share(family + "OutIn", 0.35f), 1e-4f);
        Assert.Equal((1 + easedIn) / 2, Share(family + "OutIn", 0.65f), 1e-4f);

        // Expo ends 1/1024 short of its target, far more than the tolerance of 1e-6; the next test
        // covers it.
        if (family != "Expo")
            Assert.All(["In", "Out", "InOut", "OutIn"], form => Assert.Equal(1, Share(family + form, 1), 1e-6f));
    }

    [Fact]
    public void The_exponential_curves_stop_short_of_their_flat_ends() =>
        Assert.Equal((1, 1023), (EasingUtil.ExpoIn(0, 0, 1024, 1), EasingUtil.ExpoOut(1, 0, 1024, 1)));

    // Over 90 time units the curves' angles are the times in degrees; 0.155 degrees rounds to entry 16 of the table.
    [Fact]
    public void The_sine_curves_move_in_the_steps_of_the_table()
    {
        // The table has steps of 0.01 degrees, so 0.004 falls on entry 0 and gives exactly 0. The
        // next angle counts as 0.16 degrees, whose sine is stored as 0.002792.
        Assert.Equal(0, EasingUtil.SineOut(0.004f, 0, 1000, 90));
        Assert.Equal(2.792f, EasingUtil.SineOut(0.155f, 0, 1000, 90), 1e-4f);
        Assert.Equal(1000 - 1000 * SinLookup.Cos(0.155f), EasingUtil.SineIn(0.155f, 0, 1000, 90), 1e-4f);
    }

    [Fact]
    public void A_punch_swings_about_one()
    {
        Assert.Equal((1, 1), (EasingUtil.Punch(0, 7, 3, 2), EasingUtil.Punch(2, 7, 3, 2)));
        // The swing of 3 decays by 2^(-10 * time / duration), here 2^(-10 * 0.15 / 2) = 2^-0.75.
        Assert.Equal(1 + 3 * MathF.Pow(2, -0.75f), EasingUtil.Punch(0.15f, 7, 3, 2), 1e-4f);
    }

    /// <summary>
    /// Strength / 1000 is the share of the remaining way covered per millisecond: at 500, two
    /// milliseconds leave 0.5 * 0.5 and cover 0.75. Negative time moves nothing.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 0)]
    [InlineData(1000, 0.016f, 1)]
    [InlineData(500, 0.002f, 0.75f)]
    [InlineData(500, -1, 0)]
    public void A_spring_covers_its_share_each_millisecond(float strength, float seconds, float share) =>
        Assert.Equal(4 + 4 * share, EasingUtil.SpringLerp(4, 8, strength, seconds));

    [Fact]
    public void Bezier_curves_lean_towards_their_control_points()
    {
        // The end point comes before the control points. Halfway, the end weighs 1/4 and the
        // control point 1/2, which gives (0.25, 0.5).
        Assert.Equal(new Vector3(0.25f, 0.5f, 0), EasingUtil.Bezier2(default, Vector3.UnitX, Vector3.UnitY, 0.5f));
        Assert.Equal(
            new Vector3(0.5f, 0.75f, 0), EasingUtil.Bezier3(default, Vector3.UnitX, Vector3.UnitY, new(1, 1, 0), 0.5f));
    }

    private static float Share(string name, float progress)
    {
        // The lookup is by name, so renaming a curve breaks the tests at run time, not at compile
        // time.
        var curve = typeof(EasingUtil).GetMethod(name)!.CreateDelegate<Curve>();
        return (curve(progress * Duration, Start, Change, Duration) - Start) / Change;
    }
}
