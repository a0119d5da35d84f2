namespace SlotClient.Contracts.Events;

/// <summary>The "missionList" section: the daily mission pack.</summary>
public sealed class MissionPack
{
    public int expireAt;

    public int missionCount;

    public int completedCount;

    public List<MissionReward>? rewardList;

    public List<MissionMapper>? missionList;

    public bool completed;
}
