using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>The daily mission pack.</summary>
public sealed class MissionPackModel : Model
{
    /// <summary>Raised after every mission pack an answer brings; the mission countdown starts on the first.</summary>
    public static event Action? PackArrived;

    public int ExpireAt { get; private set; }

    public int MissionCount { get; private set; }

    public int CompletedCount { get; private set; }

    public List<MissionReward>? RewardList { get; private set; }

    public List<MissionMapper>? MissionList { get; private set; }

    public bool Completed { get; private set; }

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        if (data.missionList is not { } pack)
        {
            return;
        }

        ExpireAt = pack.expireAt;
        MissionCount = pack.missionCount;
        CompletedCount = pack.completedCount;
        RewardList = pack.rewardList;
        MissionList = pack.missionList;
        Completed = pack.completed;
        PackArrived?.Invoke();
    }

    /// <summary>Fewer missions completed than the pack holds.</summary>
    public bool HasUncompletedMissions() => CompletedCount < (MissionList?.Count ?? 0);
}
