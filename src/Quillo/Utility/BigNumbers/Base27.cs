namespace Quillo.Utility.BigNumbers;

/// <summary>
/// Writes whole numbers in the digits of any alphabet, and reads them back.
/// </summary>
[Unreached]
public class Base27
{
    private readonly List<char> chars;
    private readonly int size;

    /// <param name="chars">The digits in order of value; at least two.</param>
    public Base27(IEnumerable<char> chars)
    {
        this.chars = [.. chars];
        size = this.chars.Count;
        if (size < 2)
            throw new ArgumentException("An alphabet needs at least two characters.", nameof(chars));
    }

    public string Encode(long num)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(num);

        var digits = new Stack<char>();
        do
        {
            digits.Push(chars[(int)(num % size)]);
            num /= size;
        }
        while (num > 0);

        return string.Concat(digits);
    }

    /// <summary>The number that the text stands for; one too large for 64 bits wraps around.</summary>
    public long Decode(string str) => str.Aggregate(0L, (value, digit) => chars.IndexOf(digit) is >= 0 and var position
        ? value * size + position
        : throw new ArgumentException($"'{digit}' is not in the alphabet.", nameof(str)));
}
