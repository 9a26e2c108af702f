/*
 * Compares vectors and rotations within a small tolerance, rotations by what they do to two axes.
 */
namespace Quillo.Tests.Utility;

/// <summary>Assertions on values that went through trigonometry.</summary>
internal static class Near
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// A NaN distance fails too, since it is not less than the tolerance.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"Expected {expected} but got {actual}.");

    public static void Equal(Quaternion expected, Quaternion actual)
    {
        // Two axes fix the third. Comparing components would reject q against -q, which are the
        // same rotation.
        Equal(Vector3.Transform(Vector3.UnitY, expected), Vector3.Transform(Vector3.UnitY, actual));
        Equal(Vector3.Transform(Vector3.UnitZ, expected), Vector3.Transform(Vector3.UnitZ, actual));
    }
}
