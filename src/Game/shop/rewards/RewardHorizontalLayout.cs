namespace SlotClient.Game.Shop.Rewards;

/// <summary>The strip on a cell's face: room for two rewards, each with its short name.</summary>
public sealed class RewardHorizontalLayout : RewardLayout
{
    public override void SetContentCount() => MaxLayoutItemCount = 2;
}
