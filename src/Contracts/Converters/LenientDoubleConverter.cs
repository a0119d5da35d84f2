using System.Text.Json;

namespace SlotClient.Contracts.Converters;

/// <summary>Double fields: any number a double holds; null, a number past the double's range and a value of another kind as 0.</summary>
internal sealed class LenientDoubleConverter() : LenientValueConverter<double>(JsonTokenType.Number, 0d)
{
    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) => writer.WriteNumberValue(value);

    protected override double ReadValue(ref Utf8JsonReader reader) =>
        reader.TryGetDouble(out var value) && double.IsFinite(value) ? value : 0d;
}
