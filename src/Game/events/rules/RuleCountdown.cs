using System.Globalization;

namespace SlotClient.Game.Events.Rules;

/// <summary>The countdown text of the rule events: minutes and seconds, with the hours in front once more than an hour is left.</summary>
public static class RuleCountdown
{
    /// <summary>"15:00" under an hour, "1:15:00" above it; a negative count shows "00:00".</summary>
    public static string Format(long secondsLeft)
    {
        var seconds = Math.Max(0, secondsLeft);
        return seconds > 3_600
            ? string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", seconds / 3_600, seconds / 60 % 60, seconds % 60)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);
    }
}
