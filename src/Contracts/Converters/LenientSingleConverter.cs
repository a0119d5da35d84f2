using System.Text.Json;
using System.Text.Json.Serialization;

namespace SlotClient.Contracts.Converters;

/// <summary>Float fields: any number a float holds; null, a number past the float's range and a value of another kind as 0.</summary>
internal sealed class LenientSingleConverter : JsonConverter<float>
{
    public override bool HandleNull => true;

    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number)
        {
            return reader.TryGetDouble(out var value) && float.IsFinite((float)value) ? (float)value : 0f;
        }

        reader.Skip();
        return 0f;
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
