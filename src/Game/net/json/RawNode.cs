namespace SlotClient.Game.Net.Json;

/// <summary>
/// A node of an answer's raw JSON tree, in the answer's member order. A missing key or index (or a JSON null) gives an
/// absent node: empty text, no children, 0 as any number. Navigation allocates nothing.
/// </summary>
public readonly struct RawNode
{
    private readonly JsonElement _element;

    public RawNode(JsonElement element)
    {
        _element = element;
    }

    /// <summary>The absent node.</summary>
    public static RawNode Absent => default;

    /// <summary>The underlying element, for enumeration.</summary>
    public JsonElement Element => _element;

    /// <summary>False for a missing key or index and for a JSON null.</summary>
    public bool Exists => _element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public bool IsObject => _element.ValueKind == JsonValueKind.Object;

    public bool IsArray => _element.ValueKind == JsonValueKind.Array;

    /// <summary>Elements of an array or members of an object; 0 for anything else.</summary>
    public int Count => _element.ValueKind switch
    {
        JsonValueKind.Array => _element.GetArrayLength(),
        JsonValueKind.Object => CountMembers(_element),
        _ => 0,
    };

    /// <summary>The member under the key (case-sensitive), or the absent node.</summary>
    public RawNode this[string key] =>
        _element.ValueKind == JsonValueKind.Object && _element.TryGetProperty(key, out var member) ? new RawNode(member) : default;

    /// <summary>The array element at the index, or the absent node. In a loop over a long array use <see cref="Items"/>.</summary>
    public RawNode this[int index] =>
        _element.ValueKind == JsonValueKind.Array && index >= 0 && index < _element.GetArrayLength() ? new RawNode(_element[index]) : default;

    /// <summary>The elements of an array in order, each visited once; nothing for anything else.</summary>
    public RawItems Items => new(_element);

    /// <summary>The text of a string, the literal text of a number or flag; empty for anything else.</summary>
    public string Value => _element.ValueKind switch
    {
        JsonValueKind.String => StringValue(),
        JsonValueKind.Number => _element.GetRawText(),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        _ => string.Empty,
    };

    /// <summary>The node's text parsed as an int; text that is not a whole number (a fraction, empty) gives 0.</summary>
    public int AsInt => _element.ValueKind switch
    {
        JsonValueKind.Number => _element.TryGetInt32(out var value) ? value : 0,
        JsonValueKind.String => int.TryParse(StringValue(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0,
        _ => 0,
    };

    /// <summary>The node's text parsed as a 64-bit whole number, 0 when it is none.</summary>
    public long AsLong => TryGetLong(out var value) ? value : 0;

    public float AsFloat => (float)AsDouble;

    /// <summary>The node's text parsed as a number, 0 when it is none.</summary>
    public double AsDouble => _element.ValueKind switch
    {
        JsonValueKind.Number => _element.GetDouble(),
        JsonValueKind.String => double.TryParse(StringValue(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0,
        _ => 0,
    };

    /// <summary>true or false when the text is one of these; otherwise true for any non-empty text.</summary>
    public bool AsBool => _element.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Number => true,
        JsonValueKind.String => bool.TryParse(StringValue(), out var flag) ? flag : StringValue().Length > 0,
        _ => false,
    };

    /// <summary>Whether the member exists.</summary>
    public bool HasKey(string key) => this[key].Exists;

    /// <summary>The node's text as a 64-bit whole number; false when it is none.</summary>
    public bool TryGetLong(out long value)
    {
        switch (_element.ValueKind)
        {
            case JsonValueKind.Number:
                return _element.TryGetInt64(out value);
            case JsonValueKind.String:
                return long.TryParse(StringValue(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
            default:
                value = 0;
                return false;
        }
    }

    /// <summary>The elements of an array read as ints; an empty list for anything else.</summary>
    public List<int> ToIntList()
    {
        var list = new List<int>(IsArray ? _element.GetArrayLength() : 0);
        if (IsArray)
        {
            foreach (var item in _element.EnumerateArray())
            {
                list.Add(new RawNode(item).AsInt);
            }
        }

        return list;
    }

    /// <summary>An array of int arrays as lists; an element that is no array gives an empty list.</summary>
    public List<List<int>> ToIntLists()
    {
        var lists = new List<List<int>>(IsArray ? _element.GetArrayLength() : 0);
        if (IsArray)
        {
            foreach (var item in _element.EnumerateArray())
            {
                lists.Add(new RawNode(item).ToIntList());
            }
        }

        return lists;
    }

    /// <summary>An object's members as a map from key to int value; empty for anything else.</summary>
    public Dictionary<string, int> ToIntMap()
    {
        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        if (IsObject)
        {
            foreach (var member in _element.EnumerateObject())
            {
                map[member.Name] = new RawNode(member.Value).AsInt;
            }
        }

        return map;
    }

    /// <summary>A string's text; one that no UTF-16 text can hold (an escaped lone surrogate) reads as the empty text.</summary>
    private string StringValue()
    {
        try
        {
            return _element.GetString() ?? string.Empty;
        }
        catch (InvalidOperationException)
        {
            return string.Empty;
        }
    }

    private static int CountMembers(JsonElement element)
    {
        var count = 0;
        foreach (var _ in element.EnumerateObject())
        {
            count++;
        }

        return count;
    }
}
