namespace SlotClient.Game.Net.Json;

/// <summary>
/// Base of the elements of the JSON the client writes itself (local save states, flat payloads). Keys and texts are
/// escaped; no whitespace is written.
/// </summary>
public abstract class JsonObject
{
    private string? _name;

    protected JsonObject(string? key)
    {
        _name = key;
    }

    /// <summary>The key in its written form (quoted and escaped), or the empty text for an element without key.</summary>
    public string Key => _name is null ? string.Empty : JsonText.Quote(_name);

    public string GetKey() => Key;

    /// <summary>Replaces the key (plain text; it is escaped when written). Null removes it.</summary>
    public void SetKey(string? key) => _name = key;

    /// <summary>The element's text: "key":value, or the bare value for an element without key.</summary>
    public override string ToString()
    {
        if (_name is null)
        {
            return JsonText.Write(WriteValue);
        }

        // The writer only writes members inside an object; the braces it needs are cut off again.
        var wrapped = JsonText.Write(writer =>
        {
            writer.WriteStartObject();
            WriteMember(writer);
            writer.WriteEndObject();
        });
        return wrapped[1..^1];
    }

    internal abstract void WriteValue(Utf8JsonWriter writer);

    /// <summary>Writes the element as a member of an enclosing object; an element without key gets the empty name.</summary>
    internal void WriteMember(Utf8JsonWriter writer)
    {
        writer.WritePropertyName(_name ?? string.Empty);
        WriteValue(writer);
    }
}
