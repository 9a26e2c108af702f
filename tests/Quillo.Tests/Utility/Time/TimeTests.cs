/*
 * Tests stamps, calendar days, zone offsets and the wording of durations. Helpers that depend on
 * the present read the clock and time zone of the TestApp's host, so a test sets these before it
 * calls them and does not hang on the machine's own time. Stamps count seconds from the start of
 * 1970 in UTC.
 */
namespace Quillo.Tests.Utility;

public sealed class TimeTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Halves go to the even second, 0.5 to 0 and 1.5 to 2, and a time beyond the int range is held
    /// at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(1.5, 2)]
    [InlineData(3e9, int.MaxValue)]
    public void A_stamp_rounds_to_the_even_second(double seconds, int expected)
    {
        app.Host.Clock.UtcNow = DateTime.UnixEpoch.AddSeconds(seconds);

        Assert.Equal(expected, TimeUtil.GetTimeStamp());
        // The result is in seconds with their fraction, not in milliseconds.
        Assert.Equal(seconds, TimeUtil.GetTimeStampMS());
    }

    [Fact]
    public void Stamp_0_is_the_start_of_1970_in_utc()
    {
        var start = TimeUtil.ConvertTimeStampToDateTime(0);

        Assert.Equal((DateTime.UnixEpoch, DateTimeKind.Utc), (start, start.Kind));
        Assert.Equal(0, TimeUtil.GetTimeStamp(start));
    }

    [Fact]
    public void Days_are_those_of_utc_in_every_zone_and_culture() => Cultures.InEach(() =>
    {
        // Nine hours east it is already 2 May, so a helper that used local time would give the
        // wrong day.
        LiveAt(minutesEast: 9 * 60);
        app.Host.Clock.UtcNow = new DateTime(2005, 5, 1, 23, 59, 59);

        Assert.Equal("20050501", TimeUtil.GetYYYYMMDD());
        // As a number the date loses the leading zero of year 05.
        Assert.Equal((50501, 240115), (TimeUtil.GetYYMMDD(), TimeUtil.GetYYMMDD(1705320000)));
        Assert.Equal(new DateTime(2005, 4, 30), TimeUtil.GetDateTimeFromYYYYMMDD("20050430"));
        // One second remains until midnight UTC. Yesterday means the start of 30 April, 86400 +
        // 86399 = 172799 seconds back.
        Assert.Equal((1, -172799), (TimeUtil.GetTodayRemain(), TimeUtil.GetRemain(TimeUtil.GetYesterday())));
        Assert.Throws<FormatException>(() => TimeUtil.GetDateTimeFromYYYYMMDD("2005-04-30"));
    });

    [Theory]
    [InlineData(330, "+05:30")]
    [InlineData(-300, "-05:00")]
    [InlineData(0, "+00:00")]
    public void The_zone_offset_has_a_sign(int minutesEast, string expected)
    {
        LiveAt(minutesEast);

        Cultures.InEach(() => Assert.Equal(expected, TimeUtil.GetTimeZoneOffset()));
    }

    /// <summary>
    /// Positive seconds lie in the past. int.MinValue cannot be negated as an int, yet its
    /// 2147483648 seconds must give 24855 whole days.
    /// </summary>
    [Theory]
    [InlineData(60, " less than a minute ago")]
    [InlineData(119, " about a minute ago")]
    [InlineData(3600, " 60 minutes ago")]
    [InlineData(3601, " about an hour ago")]
    [InlineData(86400, " about 24 hours ago")]
    [InlineData(172799, " a day ago")]
    [InlineData(-7200, " about 2 hours from now")]
    [InlineData(int.MinValue, " 24855 days from now")]
    public void A_boundary_belongs_to_the_smaller_unit(int seconds, string expected) =>
        Assert.Equal(expected, TimeUtil.ConvertTimeAgo(seconds));

    /// <summary>
    /// Hours appear when asked for or needed and do not wrap into days: 90000 seconds are 25 hours.
    /// A negative duration is shown by its size or, with positive off, as dashes.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, "00:00")]
    [InlineData(59, true, true, "00:00:59")]
    [InlineData(3599, false, true, "59:59")]
    [InlineData(90000, false, true, "25:00:00")]
    [InlineData(-30, false, true, "00:30")]
    [InlineData(-5, false, false, "--:--")]
    [InlineData(-5, true, false, "--:--:--")]
    public void Durations_read_as_a_clock(int seconds, bool showHours, bool positive, string expected) =>
        Assert.Equal(expected, TimeUtil.ConvertTime_HHMMSS(seconds, showHours, positive));

    private void LiveAt(int minutesEast) => app.Host.Device.TimeZone =
        TimeZoneInfo.CreateCustomTimeZone("Here", TimeSpan.FromMinutes(minutesEast), "Here", "Here");
}
