namespace Quillo.Utility;

// A vector code is "x,y,z", where any component may be left out. "0" to "3" alone stand for quarter turns about y.
public static partial class StringExtension
{
    private const int CachedCodes = 100;

    // The vector caches keep a left-out component as a gap, so that every caller fills it with its own default.
    private const float Gap = float.NaN;

    private static readonly LRUCache<string, Vector3> vector3Lookup = new(CachedCodes);
    private static readonly LRUCache<string, Vector2> vector2Lookup = new(CachedCodes);
    private static readonly LRUCache<string, Quaternion> quaternionLookup = new(CachedCodes);

    [Unreached]
    public static Vector3 ToVector3(this string? str) =>
        QuarterTurnAngle(str) is { } angle ? new Vector3(0, angle, 0) : str.ToVector3(Vector3.Zero);

    /// <summary>
    /// Left-out components come from <paramref name="defaultValue"/>; a lone digit is just an x.
    /// </summary>
    [Unreached]
    public static Vector3 ToVector3(this string? str, Vector3 defaultValue) => string.IsNullOrEmpty(str)
        ? defaultValue
        : FillGaps(Recall(vector3Lookup, str, ParseWithGaps), defaultValue);

    [Unreached]
    public static Vector2 ToVector2(this string? str) =>
        QuarterTurnAngle(str) is { } angle ? new Vector2(0, angle) : str.ToVector2(Vector2.Zero);

    /// <summary>
    /// <inheritdoc cref="ToVector3(string, Vector3)" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="ToVector3(string, Vector3)"/>
    [Unreached]
    public static Vector2 ToVector2(this string? str, Vector2 defaultValue) => string.IsNullOrEmpty(str)
        ? defaultValue
        : FillGaps(Recall(vector2Lookup, str, code => ParseWithGaps(code).XY()).WithZ(0), defaultValue.WithZ(0)).XY();

    /// <summary>The rotation whose Euler angles the code holds.</summary>
    [Unreached]
    public static Quaternion ToQuaternion(this string? str) => QuarterTurnAngle(str) is { } angle
        ? Rotations.FromEuler(0, angle, 0)
        : Recall(quaternionLookup, str!, code => FillGaps(ParseWithGaps(code), Vector3.Zero).ToQuaternion());

    private static float? QuarterTurnAngle(string? code) => code switch
    {
        null or "" or "0" => 0,
        "1" => 90,
        "2" => 180,
        "3" => 270,
        _ => null,
    };

    private static T Recall<T>(LRUCache<string, T> cache, string code, Func<string, T> parse) where T : struct =>
        cache.Has(code) ? cache.Get(code) : cache.Add(code, parse(code));

    private static Vector3 ParseWithGaps(string code)
    {
        var parts = code.Split(',');
        return new Vector3(Component(0), Component(1), Component(2));

        float Component(int axis) => axis < parts.Length && parts[axis] != "" ? PlainText.ParseFloat(parts[axis]) : Gap;
    }

    private static Vector3 FillGaps(Vector3 parsed, Vector3 defaults) =>
        Vector3.ConditionalSelect(Vector3.IsNaN(parsed), defaults, parsed);
}
