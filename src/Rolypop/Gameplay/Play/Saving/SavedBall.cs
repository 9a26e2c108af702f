namespace Rolypop.Gameplay;

/// <summary>One ball of the saved run, such as <c>1:3;0.25:-1.5:0:0:0:12.5:0.000:-0.120:0.000:0.050</c>.</summary>
public sealed record SavedBall(UnitType Type, int Level, BallMotion Motion)
{
    private const int Decimals = 3;

    // Far beyond anything a run can reach, and far below what overflows in the physics.
    private const float LargestNumber = 100_000;

    /// <exception cref="FormatException">The text is not a ball that could be in a run.</exception>
    public static SavedBall Parse(string record)
    {
        if (record.Split(';') is not [var identity, var motion, ..]
            || identity.Split(':') is not [var typeText, var levelText, ..]
            || motion.Split(':') is not { Length: >= 9 } items)
        {
            throw new FormatException($"The ball '{record}' has too few items.");
        }

        var (type, level) = ((UnitType)PlainText.ParseInt(typeText), PlainText.ParseInt(levelText));
        if (!Enum.IsDefined(type) || level is < 1 or > TemplatePool.LevelCount)
            throw new FormatException($"The ball '{record}' has an unknown type or level.");

        var numbers = Array.ConvertAll(items[..9], ParseNumber).AsSpan();

        // It would fall for ever, and in the end spoil every save of the run.
        if (Math.Abs(numbers[0]) > Jar.HalfWidth || numbers[1] < Jar.Floor)
            throw new FormatException($"The ball '{record}' is outside the jar.");

        return new(type, level, new BallMotion(new(numbers), new(numbers[3..]), new(numbers[6..]), numbers[8]));
    }

    /// <param name="angularDrag">Closes the record; no reader looks at it.</param>
    public string ToText(float angularDrag)
    {
        var (position, angles, velocity, spin) = Motion;
        return $"{(int)Type}:{Level};{position.ToStringCode(Decimals, ":")}:{angles.ToStringCode(Decimals, ":")}"
            + $":{Fixed(velocity.X)}:{Fixed(velocity.Y)}:{Fixed(spin)}:{Fixed(angularDrag)}";
    }

    private static string Fixed(float number) => PlainText.WithDecimals(number, Decimals);

    private static float ParseNumber(string text) =>
        PlainText.ParseFloat(text) is var number && Math.Abs(number) <= LargestNumber
            ? number
            : throw new FormatException($"'{text}' is out of range.");
}
