using System.Text.Json;

namespace SlotClient.Contracts.Converters;

/// <summary>
/// 64-bit counterpart of <see cref="LenientInt32Converter"/>: fractions cut to the whole part, numbers past the range
/// clamped; null and a value of another kind as 0.
/// </summary>
internal sealed class LenientInt64Converter() : LenientValueConverter<long>(JsonTokenType.Number, 0L)
{
    public override void Write(Utf8JsonWriter writer, long value, JsonSerializerOptions options) => writer.WriteNumberValue(value);

    protected override long ReadValue(ref Utf8JsonReader reader)
    {
        if (reader.TryGetInt64(out var value))
        {
            return value;
        }

        if (!reader.TryGetDouble(out var real))
        {
            return 0;
        }

        real = Math.Truncate(real);
        return real >= long.MaxValue ? long.MaxValue : real <= long.MinValue ? long.MinValue : (long)real;
    }
}
