namespace Quillo.Utility;

public static partial class TimeUtil
{
    [Unreached]
    public static readonly Dictionary<string, string> TIMEAGO_STRINGS = new()
    {
        ["prefixAgo"] = "",
        ["prefixFromNow"] = "",
        ["suffixAgo"] = "ago",
        ["suffixFromNow"] = "from now",
        ["seconds"] = "less than a minute",
        ["minute"] = "about a minute",
        ["minutes"] = "{0} minutes",
        ["hour"] = "about an hour",
        ["hours"] = "about {0} hours",
        ["day"] = "a day",
        ["days"] = "{0} days",
        ["wordSeparator"] = " ",
    };

    /// <summary>
    /// Words such as " 5 minutes ago"; a negative duration lies in the future.
    /// </summary>
    [Unreached]
    public static string ConvertTimeAgo(int seconds)
    {
        var (prefix, suffix) = seconds < 0 ? ("prefixFromNow", "suffixFromNow") : ("prefixAgo", "suffixAgo");
        var words = Math.Abs((long)seconds) switch
        {
            > DT_DAY and var span => Counted(span / DT_DAY, "day", "days"),
            > DT_HOUR and var span => Counted(span / DT_HOUR, "hour", "hours"),
            > DT_MINUTE and var span => Counted(span / DT_MINUTE, "minute", "minutes"),
            _ => TIMEAGO_STRINGS["seconds"],
        };
        return string.Join(TIMEAGO_STRINGS["wordSeparator"], TIMEAGO_STRINGS[prefix], words, TIMEAGO_STRINGS[suffix]);

        static string Counted(long count, string one, string many) =>
            StringUtil.Format(TIMEAGO_STRINGS[count == 1 ? one : many], count);
    }

    /// <summary>
    /// A duration as "mm:ss", or as "hh:mm:ss" from an hour on.
    /// </summary>
    /// <param name="forcePositive">Whether a negative duration shows its size; if not, it shows dashes.</param>
    [Unreached]
    public static string ConvertTime_HHMMSS(int seconds, bool forceDisplayHours = false, bool forcePositive = true)
    {
        if (seconds < 0 && !forcePositive)
            return forceDisplayHours ? "--:--:--" : "--:--";

        var (hours, rest) = Math.DivRem(Math.Abs((long)seconds), DT_HOUR);
        return hours > 0 || forceDisplayHours
            ? StringUtil.Format("{0:00}:{1:00}:{2:00}", hours, rest / DT_MINUTE, rest % DT_MINUTE)
            : StringUtil.Format("{0:00}:{1:00}", rest / DT_MINUTE, rest % DT_MINUTE);
    }

    /// <summary>The same for seconds with a fraction, which is dropped.</summary>
    [Unreached]
    public static string ConvertTime_HHMMSS(float seconds, bool forceDisplayHours = false) =>
        ConvertTime_HHMMSS((int)MathF.Floor(seconds), forceDisplayHours, forcePositive: true);
}
