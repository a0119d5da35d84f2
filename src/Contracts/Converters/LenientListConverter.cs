using System.Text.Json;
using System.Text.Json.Serialization;

namespace SlotClient.Contracts.Converters;

/// <summary>
/// A list-valued member: an array is read element by element (see <see cref="LenientListReader{T}"/>); any other
/// value is skipped and reads as null, which the mapping rules then turn into the empty list, as for a missing key.
/// </summary>
internal sealed class LenientListConverter<T> : JsonConverter<List<T>>
{
    private readonly LenientListReader<T> _elements = new();

    public override List<T>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        _elements.ReadList(ref reader, options);

    public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options) => _elements.WriteList(writer, value, options);
}
