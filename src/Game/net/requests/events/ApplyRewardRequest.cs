namespace SlotClient.Game.Net.Requests.Events;

/// <summary>The pancake event's reward: the booster without a slot, or the slot reward with "?param=" and the slot's name.</summary>
public sealed class ApplyRewardRequest : ApplyRewardRequestBase<ApplyRewardRequest>
{
    private readonly string? _rewardSlotName;

    public ApplyRewardRequest(string? rewardSlotName = null)
    {
        _rewardSlotName = rewardSlotName;
    }

    public override string GetEventName() => "pancake";

    public override string GetRewardParam() =>
        string.IsNullOrEmpty(_rewardSlotName) ? base.GetRewardParam() : "?param=" + Uri.EscapeDataString(_rewardSlotName);
}
