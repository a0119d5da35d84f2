using System.Text.Json;

namespace SlotClient.LocalServer.SlotGames;

/// <summary>Loads and saves a player's <see cref="SlotSession"/> per slot; a slot never played starts from the game's new session.</summary>
internal static class SlotSessionStore
{
    public static SlotSession Load(StoreTransaction store, ServerContext server, SlotDefinition slot, long playerId) =>
        FromText(server, slot, SlotSessionRows.Load(store, playerId, slot.Name));

    public static void Save(StoreTransaction store, SlotDefinition slot, long playerId, SlotSession session) =>
        SlotSessionRows.Save(store, playerId, slot.Name, ToText(session));

    /// <summary>The session stored as this text; no text (a slot never played) is the game's new session.</summary>
    public static SlotSession FromText(ServerContext server, SlotDefinition slot, string? text) =>
        (text is null ? null : JsonSerializer.Deserialize(text, SlotSessionJson.Default.SlotSession)) ?? server.SlotGame.NewSession(slot, server.Random);

    public static string ToText(SlotSession session) => JsonSerializer.Serialize(session, SlotSessionJson.Default.SlotSession);
}
