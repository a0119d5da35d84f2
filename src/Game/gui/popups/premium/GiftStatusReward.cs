namespace SlotClient.Game.Gui.Popups.Premium;

/// <summary>The gift of a status.</summary>
public sealed class GiftStatusReward : AbstractStatusReward
{
    public override string ValueText(PremiumInfo info) => Amount(info.gift);

    protected override long Value(PremiumInfo info) => info.gift;
}
