using System.Text.Json.Serialization;

namespace SlotClient.Contracts.Events;

/// <summary>One quest of a theme's quest pack; compares field by field.</summary>
public sealed record PancakeQuestMapper
{
    public string type = string.Empty;

    public string text = string.Empty;

    public string subject = string.Empty;

    /// <summary>The objective.</summary>
    public int count;

    public int progress;

    /// <summary>A quest with objective 0 is never completed.</summary>
    [JsonIgnore]
    public bool IsCompleted => count != 0 && progress >= count;
}
