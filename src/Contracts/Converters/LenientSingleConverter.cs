using System.Text.Json;

namespace SlotClient.Contracts.Converters;

/// <summary>Float fields: any number a float holds; null, a number past the float's range and a value of another kind as 0.</summary>
internal sealed class LenientSingleConverter() : LenientValueConverter<float>(JsonTokenType.Number, 0f)
{
    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);

    protected override float ReadValue(ref Utf8JsonReader reader) =>
        reader.TryGetDouble(out var value) && float.IsFinite((float)value) ? (float)value : 0f;
}
