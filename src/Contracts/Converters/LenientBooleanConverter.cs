using System.Text.Json;

namespace SlotClient.Contracts.Converters;

/// <summary>Flag fields: true and false; null and a value of another kind (a number, text, object, list) as false.</summary>
internal sealed class LenientBooleanConverter() : LenientValueConverter<bool>(JsonTokenType.True, false)
{
    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) => writer.WriteBooleanValue(value);

    protected override bool ReadValue(ref Utf8JsonReader reader) => true;
}
