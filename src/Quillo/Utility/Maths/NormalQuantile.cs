/*
 * Turns a probability into the standard normal value below which that share lies. At picks one of
 * three fixed coefficient pairs by how far the probability is from one half, and Rational divides
 * the two polynomials. The bounds are not checked here, so callers must deal with 0 and 1 first.
 */
namespace Quillo.Utility;

/// <summary>
/// The inverse of the standard normal distribution, by Wichura's algorithm AS 241.
/// </summary>
[Unreached]
internal static class NormalQuantile
{
    private static readonly Rational Middle = new(
        [3.38713287f, 133.141668f, 1971.59095f, 13731.6938f, 45921.9539f, 67265.7709f, 33430.5756f, 2509.08093f],
        [1, 42.3133307f, 687.187007f, 5394.19602f, 21213.7943f, 39307.8958f, 28729.0857f, 5226.49528f]);

    private static readonly Rational NearTail = new(
        [1.42343711f, 4.63033785f, 5.76949722f, 3.64784832f, 1.27045825f, 0.241780725f, 0.022723845f, 7.74545014e-4f],
        [1, 2.05319163f, 1.67638483f, 0.689767335f, 0.148103976f, 0.0151986666f, 5.47593808e-4f, 1.05075007e-9f]);

    private static readonly Rational FarTail = new(
        [6.65790464f, 5.46378491f, 1.78482654f, 0.296560572f, 0.02653219f, 1.2426609e-3f, 2.7115556e-5f, 2.0103344e-7f],
        [1, 0.599832207f, 0.136929881f, 0.0148753613f, 7.86869131e-4f, 1.84631832e-5f, 1.42151176e-7f, 2.0442631e-15f]);

    /// <param name="p">A probability strictly between 0 and 1.</param>
    public static float At(float p)
    {
        var q = p - 0.5f;
        // 0.180625 is 0.425 squared, so the argument falls from 0.180625 at p = 0.5 to 0 at the
        // edge.
        if (Math.Abs(q) <= 0.425f)
            return q * Middle.At(0.180625f - q * q);

        // Both tails share one formula through the smaller probability: 0.01 and 0.99 both give r
        // near 2.15, and the sign of q sets them apart.
        var r = MathF.Sqrt(-MathF.Log(Math.Min(p, 1 - p)));
        return MathF.CopySign(r <= 5 ? NearTail.At(r - 1.6f) : FarTail.At(r - 5), q);
    }

    /// <summary>A quotient of two polynomials, each with its constant term first.</summary>
    private sealed class Rational(float[] numerator, float[] denominator)
    {
        public float At(float x) => Polynomial(numerator, x) / Polynomial(denominator, x);

        private static float Polynomial(float[] coefficients, float x)
        {
            // Horner's scheme, highest power first: coefficients 1, 2, 3 give (3x + 2)x + 1.
            var sum = 0f;
            for (var power = coefficients.Length - 1; power >= 0; power--)
                sum = sum * x + coefficients[power];
            return sum;
        }
    }
}
