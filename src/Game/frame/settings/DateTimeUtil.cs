namespace SlotClient.Game.Frame.Settings;

/// <summary>Unix times and the countdown texts of every timer label.</summary>
public static class DateTimeUtil
{
    public const string HoursFormat = "HH:mm:ss";

    public const string DaysFormat = "{0}d {1}h";

    private static readonly DateTime UnixEpoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Whole seconds from 1970-01-01 00:00:00 to the date; the date's kind is not converted.</summary>
    public static int ConvertToUnixTime(DateTime date) => (int)((date.Ticks - UnixEpoch.Ticks) / TimeSpan.TicksPerSecond);

    /// <summary>"4:05" below an hour, "1:02:05" below a day, "2d 5h" from a day on; a past deadline reads as "0:00".</summary>
    public static string GetDateTimeStringFormat(long secondsLeft)
    {
        // A countdown that has run out shows zero rather than negative fields such as "0:-1".
        var left = System.Math.Max(0L, secondsLeft);
        var days = left / 86400;
        var hours = left / 3600 % 24;
        var minutes = left / 60 % 60;
        var seconds = left % 60;
        var culture = CultureInfo.InvariantCulture;
        if (days > 0)
        {
            return string.Format(culture, DaysFormat, days, hours);
        }

        if (hours > 0)
        {
            return string.Format(culture, "{0}:{1:00}:{2:00}", hours, minutes, seconds);
        }

        return string.Format(culture, "{0}:{1:00}", minutes, seconds);
    }

    /// <summary>"00" for a negative number, else the number with at least two digits.</summary>
    public static string AddTimeToString(int n) => n < 0 ? "00" : n.ToString("00", CultureInfo.InvariantCulture);
}
