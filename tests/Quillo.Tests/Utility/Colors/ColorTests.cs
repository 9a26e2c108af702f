/*
 * Checks the conversion between RGB and hue, saturation and lightness in both directions, and the
 * helpers that build, mix, darken and lighten colours.
 */
namespace Quillo.Tests.Utility;

public class ColorTests
{
    /// <summary>
    /// Hue is in degrees and may be negative: for (1, 0, 0.5) it is 60 * (0 - 0.5) = -30, not 330.
    /// Grey has no hue and gets 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 1, 0.5f)]
    [InlineData(0, 1, 0, 120, 1, 0.5f)]
    [InlineData(1, 0, 0.5f, -30, 1, 0.5f)]
    [InlineData(0.625f, 0.75f, 0.875f, 210, 0.5f, 0.75f)]
    [InlineData(0.25f, 0.25f, 0.25f, 0, 0, 0.25f)]
    public void A_colour_goes_to_hue_saturation_and_lightness_and_back(
        float r, float g, float b, float h, float s, float l)
    {
        Assert.Equal(new ColorHSL(h, s, l), ColorUtil.RGBToHSL(new Color(r, g, b)));
        Assert.All(
            [ColorUtil.HSLToRGB(h, s, l), ColorUtil.HSLToRGB(h + 360, s, l)],
            back => Near.Equal(new Vector3(r, g, b), new Vector3(back.R, back.G, back.B)));
    }

    [Fact]
    public void Colours_are_built_mixed_and_shifted_within_their_range()
    {
        var color = new Color(1, 0.5f, 0, 0.5f);

        Assert.Equal(new Color(1, 0.5019608f, 0, 0.5f), ColorUtil.GetColor(255, 128, 0, 0.5f));
        // The 0.25 is the share of the first colour, alpha included: 0.5 * 0.25 + 1 * 0.75 =
        // 0.875.
        Assert.Equal(new Color(0.25f, 0.125f, 0, 0.875f), ColorUtil.MixColor(color, Color.Black, 0.25f));
        // The amount is subtracted from each channel and stops at 0; alpha stays as it is.
        Assert.Equal(new Color(0.75f, 0.25f, 0, 0.5f), color.Darken(0.25f));
        Assert.Equal(new Color(1, 0.75f, 0.25f, 0.5f), color.Lighten(0.25f));
    }
}
