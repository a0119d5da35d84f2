using System.Text.Json.Nodes;

namespace SlotClient.Game.Frame.Settings;

/// <summary>Small file readers.</summary>
public static class Reader
{
    /// <summary>The whole text of the file.</summary>
    public static string Read(string path) => File.ReadAllText(path);

    /// <summary>The file's text parsed as a JSON tree.</summary>
    public static JsonNode? ReadJson(string path) => JsonNode.Parse(Read(path));
}
