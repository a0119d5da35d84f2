using System.Text.Json;

namespace SlotClient.LocalServer.LiveEvents;

/// <summary>
/// The content archives of the universal events, stored by the operator under their resource names; a scheduled
/// universal theme whose archive was not stored gets a plain one made from placeholders.
/// </summary>
internal static class EventArchiveRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS event_archives (
            name TEXT PRIMARY KEY,
            data BLOB NOT NULL
        );
        """;

    public static void Put(StoreTransaction store, string name, byte[] data)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.Execute(
            "INSERT INTO event_archives (name, data) VALUES ($name, $data) ON CONFLICT (name) DO UPDATE SET data = $data;",
            ("$name", name), ("$data", data));
    }

    public static byte[]? Get(StoreTransaction store, string name)
    {
        ArgumentNullException.ThrowIfNull(store);
        return store.Scalar("SELECT data FROM event_archives WHERE name = $name;", ("$name", name)) as byte[];
    }

    /// <summary>Whether a running universal theme names the archive as its resource.</summary>
    public static bool IsScheduled(StoreTransaction store, string name, long now)
    {
        ArgumentNullException.ThrowIfNull(store);
        using var reader = store.Query(
            "SELECT options FROM event_themes WHERE type LIKE 'universal%' AND starts_at <= $now AND expire_at > $now;",
            ("$now", now));
        while (reader.Read())
        {
            try
            {
                using var options = JsonDocument.Parse(reader.GetString(0));
                if (options.RootElement.ValueKind == JsonValueKind.Object
                    && options.RootElement.TryGetProperty("resource", out var resource)
                    && resource.ValueKind == JsonValueKind.String && resource.GetString() == name)
                {
                    return true;
                }
            }
            catch (JsonException)
            {
                // A theme with broken options names no archive.
            }
        }

        return false;
    }
}
