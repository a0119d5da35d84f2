using System.Text.Json;
using System.Text.Json.Serialization;

namespace SlotClient.Contracts.Converters;

/// <summary>The array counterpart of <see cref="LenientListConverter{T}"/>: another value than an array reads as the empty array.</summary>
internal sealed class LenientArrayConverter<T> : JsonConverter<T[]>
{
    private readonly LenientListReader<T> _elements = new();

    public override T[]? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        _elements.ReadList(ref reader, options)?.ToArray();

    public override void Write(Utf8JsonWriter writer, T[] value, JsonSerializerOptions options) => _elements.WriteList(writer, value, options);
}
