namespace SlotClient.Game.Shop.Rewards;

/// <summary>The list on a cell's back side: up to three rewards, each with its long name.</summary>
public sealed class RewardVerticalLayout : RewardLayout
{
    public override bool IsLongItemName() => true;
}
