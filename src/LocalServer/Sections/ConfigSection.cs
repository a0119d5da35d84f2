namespace SlotClient.LocalServer.Sections;

/// <summary>Builds "config": the player's stored configuration record as URL-escaped JSON text, as the client unescapes it.</summary>
internal static class ConfigSection
{
    public static JsonNode Build(string configJson) => JsonValue.Create(Uri.EscapeDataString(configJson));
}
