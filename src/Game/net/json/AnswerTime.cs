namespace SlotClient.Game.Net.Json;

/// <summary>
/// The root "time" of an answer: the server's clock when it answered, in whole Unix seconds. Only a whole JSON number
/// after the epoch and no later than the last second of the year 9999 can be one; anything else (0, a negative number,
/// 2^63-1, a fraction, a text, a record) comes from a damaged answer and must not set a clock or a timer.
/// </summary>
public static class AnswerTime
{
    /// <summary>The last second a server clock can show: 9999-12-31 23:59:59 UTC.</summary>
    public static readonly long Latest = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    private const int ShownChars = 40;

    /// <summary>The answer's time when it can be a real server time; false when it is absent or damaged.</summary>
    public static bool TryRead(RawNode answer, out long serverTime)
    {
        var time = answer["time"].Element;
        if (time.ValueKind == JsonValueKind.Number && time.TryGetInt64(out serverTime) && serverTime > 0 && serverTime <= Latest)
        {
            return true;
        }

        serverTime = 0;
        return false;
    }

    /// <summary>Whether the answer holds a "time" that cannot be a server time (an absent one is no damage).</summary>
    public static bool IsDamaged(RawNode answer) => answer["time"].Exists && !TryRead(answer, out _);

    /// <summary>The damaged "time" as a short text for a log line.</summary>
    public static string Describe(RawNode answer)
    {
        var text = answer["time"].Element.GetRawText();
        return text.Length <= ShownChars ? text : text[..ShownChars] + "…";
    }
}
