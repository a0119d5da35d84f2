using System.Text.Json;
using SlotClient.LocalServer.Store;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.SlotGames;

/// <summary>Loads and saves a player's <see cref="SlotSession"/> per slot; a slot never played starts from the game's new session.</summary>
internal static class SlotSessionStore
{
    public static SlotSession Load(StoreTransaction store, ServerContext server, SlotDefinition slot, long playerId)
    {
        var text = SlotSessionRows.Load(store, playerId, slot.Name);
        return text is null
            ? server.SlotGame.NewSession(slot, server.Random)
            : JsonSerializer.Deserialize<SlotSession>(text) ?? server.SlotGame.NewSession(slot, server.Random);
    }

    public static void Save(StoreTransaction store, SlotDefinition slot, long playerId, SlotSession session) =>
        SlotSessionRows.Save(store, playerId, slot.Name, JsonSerializer.Serialize(session));
}
