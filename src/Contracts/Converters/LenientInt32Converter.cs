using System.Text.Json;

namespace SlotClient.Contracts.Converters;

/// <summary>
/// Reads whole-number fields the way the typed mapping needs: a fraction is cut to its whole part and a number past the
/// range is clamped to it; null and a value of another kind (text, flag, object, list) read as 0, so one odd value does
/// not cost the whole answer.
/// </summary>
internal sealed class LenientInt32Converter() : LenientValueConverter<int>(JsonTokenType.Number, 0)
{
    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);

    protected override int ReadValue(ref Utf8JsonReader reader)
    {
        if (reader.TryGetInt32(out var value))
        {
            return value;
        }

        return reader.TryGetDouble(out var real) ? (int)Math.Clamp(Math.Truncate(real), int.MinValue, int.MaxValue) : 0;
    }
}
