using System.Globalization;

namespace SlotClient.LocalServer.Rules;

/// <summary>Numbers inside request paths: plain invariant decimal digits only, no sign, blanks or exponent.</summary>
internal static class PathNumbers
{
    public static bool TryParsePositive(string? text, out long value) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0;

    public static bool TryParseFlag(string? text, out bool value)
    {
        value = text == "1";
        return text is "0" or "1";
    }
}
