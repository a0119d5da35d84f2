using SlotClient.LocalServer.LiveEvents;

namespace SlotClient.LocalServer.Sections;

/// <summary>Builds "themeList": the live-ops themes running now by the server's clock.</summary>
internal static class ThemeSection
{
    public static JsonNode Build(StoreTransaction store, long now) => AnswerJson.ToNode(EventThemeRows.Running(store, now));

    /// <summary>The running themes as this player sees them, with the ends of the ones he switched on.</summary>
    public static JsonNode Build(StoreTransaction store, long now, long playerId) => AnswerJson.ToNode(LiveEventRights.Themes(store, playerId, now));
}
