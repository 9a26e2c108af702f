using System.Globalization;

namespace Quillo.Utility;

/// <summary>The clock in the forms that are stored and compared. Stamps and days are those of UTC.</summary>
public static partial class TimeUtil
{
    public const int DT_MINUTE = 60;
    public const int DT_HOUR = 3600;
    public const int DT_DAY = 86400;

    private const string DayFormat = "yyyyMMdd";

    public static readonly DateTime UNIX_EPOCH = DateTime.UnixEpoch;

    /// <summary>Seconds since 1970, to the nearest second.</summary>
    public static int GetTimeStamp() => GetTimeStamp(Clock.UtcNow);

    /// <summary>Seconds since 1970; the date is taken as UTC whatever its kind.</summary>
    public static int GetTimeStamp(DateTime date) => WholeSeconds(date - UNIX_EPOCH);

    /// <summary>Seconds (not milliseconds) since 1970, with their fraction.</summary>
    [Unreached]
    public static double GetTimeStampMS() => (Clock.UtcNow - UNIX_EPOCH).TotalSeconds;

    [Unreached]
    public static DateTime ConvertTimeStampToDateTime(int seconds) => UNIX_EPOCH.AddSeconds(seconds);

    /// <summary>Today as a number such as 240115.</summary>
    [Unreached]
    public static int GetYYMMDD() => ShortDayNumber(Clock.UtcNow);

    [Unreached]
    public static int GetYYMMDD(int seconds) => ShortDayNumber(ConvertTimeStampToDateTime(seconds));

    /// <summary>Today as a text such as "20240115".</summary>
    public static string GetYYYYMMDD() => Clock.UtcNow.ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <exception cref="FormatException"/>
    [Unreached]
    public static DateTime GetDateTimeFromYYYYMMDD(string date) => GetDateTime(date, DayFormat);

    /// <exception cref="FormatException"/>
    [Unreached]
    public static DateTime GetDateTime(string date, string format) =>
        DateTime.ParseExact(date, format, CultureInfo.InvariantCulture);

    [Unreached]
    public static DateTime GetYesterday() => GetDay(-1);

    [Unreached]
    public static DateTime GetTomorrow() => GetDay(1);

    /// <summary>
    /// The midnight that starts the day so many days from today.
    /// </summary>
    [Unreached]
    public static DateTime GetDay(int offsetDay) =>
        DateTime.SpecifyKind(Clock.UtcNow.AddDays(offsetDay).Date, DateTimeKind.Unspecified);

    /// <summary>Seconds until the next midnight.</summary>
    [Unreached]
    public static int GetTodayRemain() => GetRemain(GetTomorrow());

    /// <summary>Seconds until the date; negative once it has passed.</summary>
    [Unreached]
    public static int GetRemain(DateTime date) => WholeSeconds(date - Clock.UtcNow);

    /// <summary>
    /// The local offset from UTC, such as "+05:30". UTC itself is "+00:00".
    /// </summary>
    [Unreached]
    public static string GetTimeZoneOffset()
    {
        var offset = (int)Math.Round((Clock.LocalNow - Clock.UtcNow).TotalMinutes);
        var (hours, minutes) = Math.DivRem(Math.Abs(offset), 60);
        return StringUtil.Format("{0}{1:00}:{2:00}", offset < 0 ? "-" : "+", hours, minutes);
    }

    // The cast saturates, so a clock set past 2038 reads as the last stamp there is and the game still starts.
    private static int WholeSeconds(TimeSpan span) => (int)Math.Round(span.TotalSeconds);

    private static int ShortDayNumber(DateTime date) => date.Year % 100 * 10000 + date.Month * 100 + date.Day;
}
