/*
 * Carries one mission's texts, counters and rewards without logic; MappingRules replaces a null
 * text or list with an empty one.
 */
namespace SlotClient.Contracts.Events;

/// <summary>One daily mission.</summary>
public sealed class MissionMapper
{
    public string type = string.Empty;

    public string title = string.Empty;

    public string subject = string.Empty;

    public int progress;

    public int objective;

    public bool completed;

    public List<MissionReward>? rewardList;
}
