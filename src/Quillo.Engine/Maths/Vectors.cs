namespace Quillo.Engine.Maths;

/// <summary>The vector maths that <see cref="System.Numerics"/> lacks. A zero vector never yields NaN here.</summary>
public static class Vectors
{
    private const float NegligibleLength = 1e-5f;

    public static Vector3 UnitOrZero(this Vector3 vector) =>
        vector.Length() > NegligibleLength ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector2 UnitOrZero(this Vector2 vector) =>
        vector.Length() > NegligibleLength ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>The unsigned angle between two directions, from 0 to 180 degrees.</summary>
    public static float DegreesBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    /// <summary>What is left of a vector once its share along <paramref name="normal"/> is taken away.</summary>
    public static Vector3 OntoPlane(Vector3 vector, Vector3 normal)
    {
        var unit = normal.UnitOrZero();
        return vector - unit * Vector3.Dot(vector, unit);
    }
}
