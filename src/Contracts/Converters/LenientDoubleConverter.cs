using System.Text.Json;
using System.Text.Json.Serialization;

namespace SlotClient.Contracts.Converters;

/// <summary>Double fields: any number a double holds; null, a number past the double's range and a value of another kind as 0.</summary>
internal sealed class LenientDoubleConverter : JsonConverter<double>
{
    public override bool HandleNull => true;

    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number)
        {
            return reader.TryGetDouble(out var value) && double.IsFinite(value) ? value : 0d;
        }

        reader.Skip();
        return 0d;
    }

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
