namespace SlotClient.Game.Frame.Settings;

/// <summary>
/// Composite-format provider of the "AN" format: grouped digits below a million, then one decimal with "M" or "B"
/// ("{0:AN}" of 1234567 gives 1.2M). Other formats fall through to the argument's own formatting.
/// </summary>
public sealed class AlphaNumericReduc : IFormatProvider, ICustomFormatter
{
    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (format is not null && format.Trim().StartsWith("AN", StringComparison.Ordinal))
        {
            var culture = CultureInfo.CurrentCulture;
            var d = Convert.ToDecimal(arg, culture);
            if (d >= 1_000_000_000m)
            {
                return (d / 1_000_000_000m).ToString("0.#", culture) + "B";
            }

            if (d >= 1_000_000m)
            {
                return (d / 1_000_000m).ToString("0.#", culture) + "M";
            }

            return d.ToString("#,0", culture);
        }

        return arg switch
        {
            null => string.Empty,
            IFormattable formattable => formattable.ToString(format, formatProvider),
            _ => arg.ToString() ?? string.Empty,
        };
    }
}
