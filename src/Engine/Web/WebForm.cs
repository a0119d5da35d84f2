using System.Globalization;

namespace SlotClient.Engine.Web;

/// <summary>Fields of a form POST, sent URL-encoded in the order they were added.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> _fields = [];

    /// <summary>The fields in order.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Fields => _fields;

    /// <summary>Adds a text field.</summary>
    public WebForm AddField(string name, string value)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(value);
        _fields.Add(new KeyValuePair<string, string>(name, value));
        return this;
    }

    /// <summary>Adds a whole-number field, written in the invariant culture.</summary>
    public WebForm AddField(string name, long value) => AddField(name, value.ToString(CultureInfo.InvariantCulture));
}
