namespace SlotClient.Game.Events.Pancake;

/// <summary>The quest popup's prize: the booster view for a booster prize, the slot view for a choice of slots.</summary>
public sealed class PancakeRewardPanel : Component
{
    public RewardBooster? BoosterRewardPanel { get; set; }

    public RewardSlot? SlotRewardPanel { get; set; }

    public void SetReward(RewardData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Reward? view = data.BoosterCount < 1 ? SlotRewardPanel : BoosterRewardPanel;
        Reward? other = view == SlotRewardPanel ? BoosterRewardPanel : SlotRewardPanel;
        other?.GameObject.SetActive(false);
        view?.FillData(data);
    }
}
