using System.Text.Json.Serialization;

namespace SlotClient.Contracts.Events;

/// <summary>Progress of one quest.</summary>
public sealed class QuestMapper
{
    public string type = string.Empty;

    public int subject;

    public long progress;

    public long objective;

    public string rewardType = string.Empty;

    public long reward;

    /// <summary>Progress has reached the objective.</summary>
    [JsonIgnore]
    public bool IsCompleted => progress >= objective;

    /// <summary>Progress divided by objective.</summary>
    [JsonIgnore]
    public float PercentageProgress => (float)progress / objective;
}
