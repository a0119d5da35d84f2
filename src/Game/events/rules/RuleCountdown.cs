namespace SlotClient.Game.Events.Rules;

/// <summary>The countdown text of the rule events: minutes and seconds, with the hours in front once more than an hour is left.</summary>
public static class RuleCountdown
{
    /// <summary>"15:00" under an hour, "1:15:00" from an hour, "1d 1h" from a day; a negative count shows "00:00".</summary>
    public static string Format(long secondsLeft)
    {
        var seconds = Math.Max(0, secondsLeft);
        if (seconds >= 86_400)
        {
            return string.Format(CultureInfo.InvariantCulture, "{0}d {1}h", seconds / 86_400, seconds / 3_600 % 24);
        }

        return seconds >= 3_600
            ? string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", seconds / 3_600, seconds / 60 % 60, seconds % 60)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);
    }
}
