/*
 * Converts a BigNumber, held as numBase times ten to the power numExp, to text, and builds one
 * from text or a double. ToString simplifies the number before it places the point. Parse and
 * Exactly both end in an integer with a decimal exponent, so neither rounds.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillo.Utility.BigNumbers;

public partial class BigNumber
{
    private const int DoubleFractionBits = 52;

    /// <summary>Whether the double's 15-digit text is its exact value.</summary>
    public static bool IsToStringCorrect(double value) => new BigNumber(value, true) == new BigNumber(value, false);

    /// <summary>Plain digits with no exponent and no zero before the point: "1200", "12.5", "-.05".</summary>
    public override string ToString()
    {
        if (isUndefinded)
            return "undefined";

        Simplify();
        var sign = numBase.Sign < 0 ? "-" : "";
        if (numExp >= 0)
            return sign + Digits() + new string('0', (int)numExp);

        var decimals = (int)-numExp;
        // For 5 and an exponent of -2, "5" is padded to "05" and the point goes in at 0, giving
        // ".05".
        var digits = Digits().PadLeft(decimals, '0');
        return sign + digits.Insert(digits.Length - decimals, ".");
    }

    private string Digits() => BigInteger.Abs(numBase).ToString(CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^(?<sign>-?)(?<whole>[0-9]*)(\.(?<fraction>[0-9]*))?([eE](?<exponent>[+-]?[0-9]+))?\z")]
    private static partial Regex NumberText();

    private static BigNumber Parse(string? text)
    {
        // Null or empty text counts as no match, so it throws below, as does an exponent too large
        // for an int.
        var match = string.IsNullOrEmpty(text) ? Match.Empty : NumberText().Match(text);
        var exponentText = match.Groups["exponent"] is { Success: true } written ? written.Value : "0";
        if (!match.Success || !int.TryParse(exponentText, CultureInfo.InvariantCulture, out var exponent))
            throw new ArgumentException("Not Valid String for BigInteger Class");

        var fraction = match.Groups["fraction"].Value;
        // "12.5e3" becomes 0125 with exponent 3 - 1 = 2. The added 0 lets text without digits,
        // such as ".", parse as zero.
        var mantissa = $"{match.Groups["sign"]}0{match.Groups["whole"]}{fraction}";
        return new BigNumber(
            BigInteger.Parse(mantissa, CultureInfo.InvariantCulture), (long)exponent - fraction.Length);
    }

    // A double is an integer times a power of two, and a negative power of two is exact in decimal: 1/2 = 5/10.
    private static BigNumber Exactly(double value)
    {
        if (value == 0)
            return new BigNumber(0, 0);

        // Scaling by this power moves the 52 fraction bits before the point, so the cast drops
        // nothing. For 0.5 the power is -53 and the integer 2^52.
        var powerOfTwo = Math.ILogB(value) - DoubleFractionBits;
        var integer = new BigInteger(Math.ScaleB(value, -powerOfTwo));
        return powerOfTwo >= 0
            ? new BigNumber(integer << powerOfTwo, 0)
            : new BigNumber(integer * BigInteger.Pow(5, -powerOfTwo), powerOfTwo);
    }
}
