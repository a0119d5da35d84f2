using System.Text.Json.Serialization;

namespace SlotClient.Game.Frame.Settings;

/// <summary>The rate-us schedule of one app version: not offered before <see cref="Schedule"/>, and once per version.</summary>
public sealed class PopupData
{
    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = false };

    /// <summary>Unix seconds before which the popup is not offered.</summary>
    [JsonPropertyName("Schedule")]
    [JsonPropertyOrder(0)]
    public int Schedule { get; set; }

    /// <summary>Shown once in this version.</summary>
    [JsonPropertyName("Done")]
    [JsonPropertyOrder(1)]
    public bool Done { get; set; }

    /// <summary>The record as one JSON object; a damaged or empty text reads as a fresh record.</summary>
    public static PopupData FromJson(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            return new PopupData();
        }

        try
        {
            return JsonSerializer.Deserialize<PopupData>(json) ?? new PopupData();
        }
        catch (JsonException)
        {
            return new PopupData();
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, WriteOptions);
}
