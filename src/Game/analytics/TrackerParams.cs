namespace SlotClient.Game.Analytics;

/// <summary>
/// The parameters of one analytics event in four typed maps (64-bit, double, text, 32-bit). Every conversion walks
/// them in the order 64-bit, text, double, 32-bit, each in insertion order; booleans are added as "True" and "False".
/// </summary>
public sealed class TrackerParams
{
    private readonly List<KeyValuePair<string, long>> _longs = [];
    private readonly List<KeyValuePair<string, double>> _doubles = [];
    private readonly List<KeyValuePair<string, string?>> _strings = [];
    private readonly List<KeyValuePair<string, int>> _ints = [];

    public IReadOnlyList<KeyValuePair<string, long>> Longs => _longs;

    public IReadOnlyList<KeyValuePair<string, double>> Doubles => _doubles;

    public IReadOnlyList<KeyValuePair<string, string?>> Strings => _strings;

    public IReadOnlyList<KeyValuePair<string, int>> Ints => _ints;

    public TrackerParams AddParam(string key, int value) => Add(_ints, key, value);

    public TrackerParams AddParam(string key, long value) => Add(_longs, key, value);

    public TrackerParams AddParam(string key, double value) => Add(_doubles, key, value);

    public TrackerParams AddParam(string key, string? value) => Add(_strings, key, value);

    /// <summary>A flag, as the services take it: the text "True" or "False".</summary>
    public TrackerParams AddFlag(string key, bool value) => Add(_strings, key, value ? "True" : "False");

    /// <summary>Writes every entry of the other set into the map of its type; a key already present takes the other's value.</summary>
    public void MergeParams(TrackerParams other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Merge(_longs, other._longs);
        Merge(_strings, other._strings);
        Merge(_doubles, other._doubles);
        Merge(_ints, other._ints);
    }

    /// <summary>Every entry in its own type; a key in two maps fails here.</summary>
    public List<KeyValuePair<string, object?>> GetRawDictionary()
    {
        var raw = new List<KeyValuePair<string, object?>>();
        var keys = new HashSet<string>(StringComparer.Ordinal);
        void Put(string key, object? value)
        {
            if (!keys.Add(key))
            {
                throw new ArgumentException("An item with the same key has already been added. Key: " + key, nameof(key));
            }

            raw.Add(new(key, value));
        }

        foreach (var (key, value) in _longs)
        {
            Put(key, value);
        }

        foreach (var (key, value) in _strings)
        {
            Put(key, value);
        }

        foreach (var (key, value) in _doubles)
        {
            Put(key, value);
        }

        foreach (var (key, value) in _ints)
        {
            Put(key, value);
        }

        return raw;
    }

    /// <summary>Every entry as text: integers in decimal digits, doubles in the device's number format; a null text fails.</summary>
    public List<KeyValuePair<string, string>> GetStringDictionary()
    {
        var texts = new List<KeyValuePair<string, string>>();
        foreach (var (key, value) in GetRawDictionary())
        {
            texts.Add(new(key, value switch
            {
                long l => l.ToString(CultureInfo.InvariantCulture),
                int i => i.ToString(CultureInfo.InvariantCulture),
                double d => d.ToString(CultureInfo.CurrentCulture),
                string s => s,
                _ => throw new ArgumentNullException(key, "A text parameter is null"),
            }));
        }

        return texts;
    }

    private TrackerParams Add<T>(List<KeyValuePair<string, T>> map, string key, T value)
    {
        if (key is null)
        {
            throw new ArgumentNullException(nameof(key), "Key can't be null");
        }

        foreach (var (existing, _) in map)
        {
            if (existing == key)
            {
                throw new ArgumentException("An item with the same key has already been added. Key: " + key, nameof(key));
            }
        }

        map.Add(new(key, value));
        return this;
    }

    private static void Merge<T>(List<KeyValuePair<string, T>> into, List<KeyValuePair<string, T>> from)
    {
        foreach (var (key, value) in from)
        {
            var index = into.FindIndex(pair => pair.Key == key);
            if (index >= 0)
            {
                into[index] = new(key, value);
            }
            else
            {
                into.Add(new(key, value));
            }
        }
    }
}
