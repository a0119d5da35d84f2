using System.Text;

namespace SlotClient.Game.Net.Json;

/// <summary>
/// One server answer in both forms: the typed records and the raw tree. An answer that is not a JSON object, or whose
/// typed form cannot be built, carries <see cref="Error"/> instead of a typed form; that is logged, never thrown.
/// </summary>
public sealed class ServerAnswer
{
    private ServerAnswer(RootMapper? typed, RawNode raw, string? error)
    {
        Typed = typed;
        Raw = raw;
        Error = error;
    }

    /// <summary>The typed form, or null when it could not be built.</summary>
    public RootMapper? Typed { get; }

    /// <summary>The raw tree; absent when the text is not JSON at all.</summary>
    public RawNode Raw { get; }

    /// <summary>Why the answer cannot be used, or null.</summary>
    public string? Error { get; }

    /// <summary>The typed form exists and the answer holds a "data" object, so the models can take it.</summary>
    public bool HasData => Typed?.data is not null && Raw["data"].IsObject;

    /// <summary>The server carried the request out; a missing "success" counts as false.</summary>
    public bool IsSuccess => Typed?.success == true;

    /// <summary>Reads an answer text. Never throws for bad input: the reason is in <see cref="Error"/> and the log.</summary>
    public static ServerAnswer Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Parse(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Reads an answer body as received (UTF-8). The bytes must not change afterwards: the raw tree reads them.</summary>
    public static ServerAnswer Parse(ReadOnlyMemory<byte> utf8)
    {
        JsonElement root;
        try
        {
            // Deliberately never disposed: the tree outlives this call (models keep nodes of the last answer), and a
            // disposed document would invalidate them. Its pooled index then simply goes to the collector.
            root = JsonDocument.Parse(utf8).RootElement;
        }
        catch (JsonException ex)
        {
            return Fail(default, "it is not valid JSON (" + ex.Message + ")");
        }

        var raw = new RawNode(root);
        if (!raw.IsObject)
        {
            return Fail(raw, "it is not a JSON object");
        }

        if (AnswerTime.IsDamaged(raw))
        {
            // Once for the answer: whoever reads its time then finds none (the clock's offset stays, the server clock stands in).
            Log.Warning("[ServerAnswer] Answer time " + AnswerTime.Describe(raw) + " cannot be a server time; it is ignored");
        }

        try
        {
            var typed = root.Deserialize<RootMapper>(AnswerJson.ReadOptions);
            return typed is null ? Fail(raw, "it has no typed form") : new ServerAnswer(typed, raw, null);
        }
        catch (JsonException ex)
        {
            return Fail(raw, "a value does not fit its field (" + ex.Message + ")");
        }
    }

    private static ServerAnswer Fail(RawNode raw, string reason)
    {
        var error = "Answer cannot be read: " + reason;
        Log.Error("[ServerAnswer] " + error);
        return new ServerAnswer(null, raw, error);
    }
}
