/*
 * Collects elements at construction and writes them as a JSON array. Each constructor fills the
 * list through AddItems or AddVector, and nothing adds to it afterwards. WriteValue then passes
 * the elements in order to JsonText.WriteItem, which picks the JSON form from the runtime type.
 */
namespace SlotClient.Game.Net.Json;

/// <summary>An array of values, of nested arrays or objects (written as their values), or of a vector's coordinates.</summary>
public sealed class JsonArray : JsonObject
{
    private readonly List<object?> _arrayElements = [];

    /// <summary>
    /// A lone string binds here, as the key of an empty array, not as a sequence of characters. A
    /// null key becomes "", so ToString gives "":[] and not the bare [] of the keyless
    /// constructors.
    /// </summary>
    public JsonArray(string key)
        : base(key ?? string.Empty)
    {
    }

    public JsonArray(string key, IEnumerable items)
        : base(key ?? string.Empty) => AddItems(items);

    public JsonArray(IEnumerable items)
        : base(null) => AddItems(items);

    public JsonArray(string key, IEnumerable<JsonArray> arrays)
        : base(key ?? string.Empty) => AddItems(arrays);

    public JsonArray(IEnumerable<JsonArray> arrays)
        : base(null) => AddItems(arrays);

    public JsonArray(string key, IEnumerable<JsonClass> objects)
        : base(key ?? string.Empty) => AddItems(objects);

    public JsonArray(IEnumerable<JsonClass> objects)
        : base(null) => AddItems(objects);

    public JsonArray(string key, Vector3 vector)
        : base(key ?? string.Empty) => AddVector(vector);

    public JsonArray(Vector3 vector)
        : base(null) => AddVector(vector);

    /// <summary>Number of elements.</summary>
    public int Count => _arrayElements.Count;

    internal override void WriteValue(Utf8JsonWriter writer)
    {
        writer.WriteStartArray();
        for (var i = 0; i < _arrayElements.Count; i++)
        {
            JsonText.WriteItem(writer, _arrayElements[i]);
        }

        writer.WriteEndArray();
    }

    private void AddItems(IEnumerable? items)
    {
        if (items is null)
        {
            return;
        }

        foreach (var item in items)
        {
            // Null items are stored too and come out as "", so positions and Count match the
            // source.
            _arrayElements.Add(item);
        }
    }

    private void AddVector(Vector3 vector)
    {
        // A vector (1, 2.5, 0) becomes three separate elements, written as [1,2.5,0].
        _arrayElements.Add(vector.X);
        _arrayElements.Add(vector.Y);
        _arrayElements.Add(vector.Z);
    }
}
