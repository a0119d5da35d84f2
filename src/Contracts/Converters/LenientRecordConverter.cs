using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SlotClient.Contracts.Converters;

/// <summary>
/// A record-valued member: an object is read by the record's own contract; any other value is skipped and reads as
/// null, which the mapping rules then turn into the default record, as for a missing key.
/// </summary>
internal sealed class LenientRecordConverter<T> : JsonConverter<T>
    where T : class
{
    private JsonConverter<T>? _record;

    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            reader.Skip();
            return null;
        }

        return Record(options).Read(ref reader, typeof(T), options);
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => Record(options).Write(writer, value, options);

    /// <summary>The record type's own converter (not this member's), resolved once.</summary>
    private JsonConverter<T> Record(JsonSerializerOptions options) =>
        _record ??= (JsonConverter<T>)options.GetTypeInfo(typeof(T)).Converter;
}
