/*
 * Builds a JSON object from child elements kept in the order they were added. The children are
 * held by reference and written only when WriteValue runs, so a key changed with SetKey after
 * adding still shows in the output.
 */
namespace SlotClient.Game.Net.Json;

/// <summary>An object of elements, written as its members in order.</summary>
public class JsonClass : JsonObject
{
    private readonly List<JsonObject> _jsonObjects = [];

    public JsonClass()
        : base(null)
    {
    }

    /// <summary>
    /// A null key becomes "", which still counts as a key: ToString then gives "":{} where the
    /// parameterless constructor gives {}.
    /// </summary>
    public JsonClass(string key)
        : base(key ?? string.Empty)
    {
    }

    public JsonClass(string key, IEnumerable<JsonObject> elements)
        : base(key ?? string.Empty) => AddObjects(elements);

    /// <summary>Number of elements.</summary>
    public int Count => _jsonObjects.Count;

    /// <summary>Appends elements in order.</summary>
    public void AddObjects(params JsonObject[] elements) => AddObjects((IEnumerable<JsonObject>)elements);

    /// <summary>Appends elements in order.</summary>
    public void AddObjects(IEnumerable<JsonObject>? elements)
    {
        if (elements is null)
        {
            return;
        }

        foreach (var element in elements)
        {
            // Checked per element, so those ahead of a null one are already added when this
            // throws.
            ArgumentNullException.ThrowIfNull(element);
            _jsonObjects.Add(element);
        }
    }

    /// <summary>Appends a <see cref="JsonValue"/>.</summary>
    public void AddObjects(string key, object? value) => _jsonObjects.Add(new JsonValue(key, value));

    internal override void WriteValue(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        for (var i = 0; i < _jsonObjects.Count; i++)
        {
            // Keys are not compared, so two elements with the same key give two members.
            _jsonObjects[i].WriteMember(writer);
        }

        writer.WriteEndObject();
    }
}
