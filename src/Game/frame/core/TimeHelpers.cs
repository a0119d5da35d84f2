namespace SlotClient.Game.Frame.Core;

/// <summary>The server clock in Unix seconds: the device clock plus the offset measured at authorisation.</summary>
public static class TimeHelpers
{
    private static long _timeDifference;

    /// <summary>Server Unix seconds minus device Unix seconds, as last measured.</summary>
    public static long TimeDifference => _timeDifference;

    /// <summary>Takes the server's time (Unix seconds) as the reference of the server clock.</summary>
    public static void SetTimestampDifference(long serverTime) => _timeDifference = serverTime - DeviceUnixSeconds();

    /// <summary>The server clock now, in whole Unix seconds.</summary>
    public static long GetTimeNow() => DeviceUnixSeconds() + _timeDifference;

    /// <summary>The server clock a duration from now (whole seconds of the duration).</summary>
    public static long GetFutureTime(TimeSpan timeSpan) => GetTimeNow() + (long)timeSpan.TotalSeconds;

    /// <summary>The server clock now as a UTC date, for dates kept in the preferences.</summary>
    public static DateTime GetDateTimeNow() => DateTimeOffset.FromUnixTimeSeconds(GetTimeNow()).UtcDateTime;

    private static long DeviceUnixSeconds() => Time.UtcNow.ToUnixTimeSeconds();
}
