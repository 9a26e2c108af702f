namespace Quillo.Utility;

/// <summary>The game's shared random source and a small maths toolbox. Angles are in degrees.</summary>
public static partial class MathUtil
{
    private const float RadiansPerDegree = MathF.PI / 180;

    /// <summary>
    /// Turns a direction index by quarter turns. Indices 0 to 3 point along -z, -x, +z and +x.
    /// </summary>
    [Unreached]
    public static int AddDirectionIndex(int currDir, int offset) => (currDir + offset + 8) % 4;

    [Unreached]
    public static Vector3 MoveByDirectionIndex(int currDir, float dist) =>
        MoveByDirectionIndex(currDir, Vector3.Zero, dist);

    [Unreached]
    public static Vector3 MoveByDirectionIndex(int currDir, Vector3 from, float dist) => currDir switch
    {
        0 => from - Vector3.UnitZ * dist,
        1 => from - Vector3.UnitX * dist,
        2 => from + Vector3.UnitZ * dist,
        3 => from + Vector3.UnitX * dist,
        _ => from,
    };

    /// <summary>
    /// Whether something that moves in the direction has gone beyond the target.
    /// </summary>
    [Unreached]
    public static bool IsPast(int dirIndex, Vector3 pos, Vector3 target) => dirIndex switch
    {
        0 => pos.Z < target.Z,
        1 => pos.X < target.X,
        2 => pos.Z > target.Z,
        3 => pos.X > target.X,
        _ => false,
    };

    [Unreached]
    public static Vector3 CalcPostionOnCircle(float radius, float deg, float cx = 0, float cy = 0)
    {
        var radians = deg * RadiansPerDegree;
        return new Vector3(cx + radius * MathF.Cos(radians), cy + radius * MathF.Sin(radians), 0);
    }

    /// <summary>
    /// The same angle from 0 to 360. Whole positive turns give 360, not 0.
    /// </summary>
    [Unreached]
    public static float ToPositiveAngle(float angle) => (angle % 360) switch
    {
        0 => angle > 0 ? 360 : 0,
        < 0 and var rest => rest + 360,
        var rest => rest,
    };

    /// <summary>
    /// The angle by which <paramref name="v1"/> tilts when it takes the height of the other.
    /// </summary>
    [Unreached]
    public static float AngleY(Vector3 v1, Vector3 v2) => Vectors.DegreesBetween(v1, v1 with { Y = v2.Y });

    /// <summary>The shorter way round between two angles of the same turn.</summary>
    [Unreached]
    public static float BetweeenAngle(float a, float b)
    {
        var difference = Math.Abs(a - b);
        return Math.Min(difference, 360 - difference);
    }

    /// <summary>
    /// Whether <paramref name="x"/> lies strictly inside the shorter arc between the other two.
    /// </summary>
    [Unreached]
    public static bool IsAngleBetween(float x, float a, float b)
    {
        var (toA, toB) = (SignedAngle(a - x), SignedAngle(b - x));
        return toA * toB < 0 && Math.Abs(toA - toB) < 180;

        static float SignedAngle(float angle) => ((angle + 180) % 360 + 360) % 360 - 180;
    }

    /// <summary>
    /// The nearest multiple of a step; halves go to the even multiple.
    /// </summary>
    [Unreached]
    public static float RoundToNearest(float v, float roundToNearest) =>
        MathF.Round(v / roundToNearest) * roundToNearest;

    public static bool IsSame(float a, float b, float threshold) => a.SafeEquals(b, threshold);

    [Unreached]
    public static bool IsSame(Vector3 a, Vector3 b, float threshold) => a.SafeEquals(b, threshold);

    /// <summary>
    /// How far a jump carries before it is back at its starting height.
    /// </summary>
    [Unreached]
    public static float CalcJumpDistance(float velocityX, float velocityY, float gravity)
    {
        var riseTime = velocityY / gravity;
        var height = riseTime * velocityY - 0.5f * gravity * riseTime * riseTime;
        return (riseTime + MathF.Sqrt(2 * height / gravity)) * velocityX;
    }

    /// <summary>Evenly timed points of the first second of a jump.</summary>
    [Unreached]
    public static Vector3[] GetJumpTrajectory(
        float velocityX, float velocityY, float gravity, int length, Vector3 initialPos = default)
    {
        var velocity = new Vector3(velocityX, velocityY, 0);
        var pull = new Vector3(0, -gravity, 0);
        var points = new Vector3[Math.Max(length, 0)];
        for (var i = 0; i < points.Length; i++)
        {
            var time = (float)i / Math.Max(length - 1, 1);
            points[i] = 0.5f * pull * time * time + velocity * time + initialPos;
        }

        return points;
    }
}
