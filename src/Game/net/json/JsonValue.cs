namespace SlotClient.Game.Net.Json;

/// <summary>A keyed value: integers, floats and booleans bare, anything else as escaped text, an absent value as "".</summary>
public sealed class JsonValue : JsonObject
{
    private readonly object? _value;

    public JsonValue(string key, object? value)
        : base(key ?? string.Empty)
    {
        _value = value;
    }

    internal override void WriteValue(Utf8JsonWriter writer) => JsonText.WriteItem(writer, _value);
}
