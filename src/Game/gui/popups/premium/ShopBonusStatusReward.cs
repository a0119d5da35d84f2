namespace SlotClient.Game.Gui.Popups.Premium;

/// <summary>The shop bonus of a status.</summary>
public sealed class ShopBonusStatusReward : AbstractStatusReward
{
    public override string ValueText(PremiumInfo info) => Amount(info.shopBonus);

    protected override long Value(PremiumInfo info) => info.shopBonus;
}
