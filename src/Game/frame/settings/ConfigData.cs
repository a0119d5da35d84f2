using System.Text.Json.Serialization;

namespace SlotClient.Game.Frame.Settings;

/// <summary>The per-player configuration record the game server keeps for the client, sent back whole with "config/set".</summary>
public sealed class ConfigData
{
    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = false };

    [JsonPropertyName("GdprPolicyAccepted")]
    [JsonPropertyOrder(0)]
    public bool GdprPolicyAccepted { get; set; }

    /// <summary>Kept and sent back unchanged.</summary>
    [JsonPropertyName("SentOutSorsRequest")]
    [JsonPropertyOrder(1)]
    public bool SentOutSorsRequest { get; set; }

    /// <summary>Names of completed tutorials.</summary>
    [JsonPropertyName("CompletedTutorialList")]
    [JsonPropertyOrder(2)]
    public List<string> CompletedTutorialList { get; set; } = [];

    /// <summary>Sends the JSON of a record as the "config/set" request; bound by the request layer.</summary>
    public static Action<string>? SendConfigRequest { get; set; }

    /// <summary>Reads a record from its JSON object; a missing list reads as empty.</summary>
    public static ConfigData FromJson(string json)
    {
        var data = JsonSerializer.Deserialize<ConfigData>(json) ?? new ConfigData();
        data.CompletedTutorialList ??= [];
        return data;
    }

    /// <summary>The record as one JSON object with its three keys in order.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, WriteOptions);

    /// <summary>Sends the whole record to the server at once, outside the request queue.</summary>
    public void SetConfigData() => SendConfigRequest?.Invoke(ToJson());
}
