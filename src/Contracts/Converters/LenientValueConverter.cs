using System.Text.Json;
using System.Text.Json.Serialization;

namespace SlotClient.Contracts.Converters;

/// <summary>
/// A field of one JSON kind read leniently: a token of that kind is read by the field's own rule; null and a value of
/// any other kind are skipped and read as the field's fallback, so one odd value does not cost the whole answer.
/// </summary>
internal abstract class LenientValueConverter<T>(JsonTokenType kind, T fallback) : JsonConverter<T>
{
    public override bool HandleNull => true;

    public sealed override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == kind)
        {
            return ReadValue(ref reader);
        }

        reader.Skip();
        return fallback;
    }

    /// <summary>Reads a token of the field's kind.</summary>
    protected abstract T ReadValue(ref Utf8JsonReader reader);
}
