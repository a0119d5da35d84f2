using System.Globalization;

namespace SlotClient.LocalServer.Rules;

/// <summary>
/// Numbers inside request paths: plain invariant decimal digits only, no sign, blanks, exponent or leading zero, so
/// every number has one spelling ("015" is no number) and a path names a value only as the client writes it.
/// </summary>
internal static class PathNumbers
{
    public static bool TryParsePositive(string? text, out long value) =>
        TryParse(text, out value) && value > 0;

    /// <summary>A whole number of zero or more in its one spelling.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out long value)
    {
        value = 0;
        return !text.IsEmpty && (text[0] != '0' || text.Length == 1)
            && long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>A machine's numbered choice (a hero, an item, a count of free spins) in its one spelling.</summary>
    public static bool TryParseChoice(string? text, out int value)
    {
        value = 0;
        if (!TryParse(text, out var number) || number > int.MaxValue)
        {
            return false;
        }

        value = (int)number;
        return true;
    }

    public static bool TryParseFlag(string? text, out bool value)
    {
        value = text == "1";
        return text is "0" or "1";
    }
}
