namespace SlotClient.Game.Frame.Settings;

/// <summary>
/// Number texts shown to the player, in the current culture: grouped digits ("N0") and the short form with "K", "M",
/// "B", "T" (at most two decimals; the 64-bit form truncates, the 32-bit form rounds).
/// </summary>
public static class ConvertUtil
{
    /// <summary>Suffixes by power of 1000.</summary>
    public static readonly IReadOnlyList<string> BigNumsChars = [string.Empty, "K", "M", "B", "T"];

    private const string ShortFormat = "0.##";

    public static string ConvertN0(int value) => value.ToString("N0", CultureInfo.CurrentCulture);

    public static string ConvertN0(long value) => value.ToString("N0", CultureInfo.CurrentCulture);

    public static string ConvertN0(float value) => value.ToString("N0", CultureInfo.CurrentCulture);

    public static string ConvertN0(double value) => value.ToString("N0", CultureInfo.CurrentCulture);

    /// <summary>Writes the value with thousands separators into the label, when there is a label.</summary>
    public static void WriteN0(Text? label, long value)
    {
        if (label is not null)
        {
            label.Value = ConvertN0(value);
        }
    }

    /// <summary>Short form truncated to two decimals: 999999 gives 999.99K, 1239999 gives 1.23M.</summary>
    public static string ConvertK(long value)
    {
        var power = Power(value);

        // Decimal keeps the cut exact: 1150 / 1000 * 100 in binary floating point is 114.999…, which would show 1.14K.
        var scaled = decimal.Truncate(value * 100m / Divisor(power)) / 100m;
        return scaled.ToString(ShortFormat, CultureInfo.CurrentCulture) + BigNumsChars[power];
    }

    /// <summary>Short form rounded to two decimals: 999999 gives 1000K, 1239999 gives 1.24M.</summary>
    public static string ConvertK(int value)
    {
        var power = Power(value);
        var scaled = value / (double)Divisor(power);
        return scaled.ToString(ShortFormat, CultureInfo.CurrentCulture) + BigNumsChars[power];
    }

    /// <summary>The value cut toward zero to <paramref name="digits"/> decimals.</summary>
    public static float Floor(float value, int digits)
    {
        var factor = System.Math.Pow(10, digits);
        return (float)((int)(value * factor) / factor);
    }

    private static int Power(long value)
    {
        if (value < 1000)
        {
            return 0;
        }

        var power = 1;
        var remaining = value;
        while (remaining > 999_999)
        {
            remaining /= 1000;
            power++;
        }

        return System.Math.Min(power, BigNumsChars.Count - 1);
    }

    private static long Divisor(int power)
    {
        var divisor = 1L;
        for (var i = 0; i < power; i++)
        {
            divisor *= 1000;
        }

        return divisor;
    }
}
