using System.Globalization;

namespace SlotClient.Game.Events.Rules;

/// <summary>The countdown text of the rule events: minutes and seconds, with the hours in front once more than an hour is left.</summary>
public static class RuleCountdown
{
    /// <summary>"15:00" under an hour, "1:15:00" above it; a negative count shows "00:00".</summary>
    public static string Format(long secondsLeft)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, secondsLeft));
        return span.TotalSeconds > 3_600
            ? ((long)span.TotalHours).ToString(CultureInfo.InvariantCulture) + span.ToString(@"\:mm\:ss", CultureInfo.InvariantCulture)
            : span.ToString(@"mm\:ss", CultureInfo.InvariantCulture);
    }
}
