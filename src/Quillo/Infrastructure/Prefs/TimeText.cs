using System.Globalization;

namespace Quillo.Infrastructure;

/// <summary>
/// The stored forms of dates and spans. A date keeps its kind: universal, local or unspecified.
/// </summary>
internal static class TimeText
{
    public static string Of(DateTime value) => value.ToString("o", CultureInfo.InvariantCulture);

    public static string Of(TimeSpan value) => value.ToString("c", CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out DateTime value) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out value);

    public static bool TryParse(string text, out TimeSpan value) =>
        TimeSpan.TryParseExact(text, "c", CultureInfo.InvariantCulture, out value);
}
