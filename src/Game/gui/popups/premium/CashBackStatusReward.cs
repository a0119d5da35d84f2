namespace SlotClient.Game.Gui.Popups.Premium;

/// <summary>The cash back percent of a status.</summary>
public sealed class CashBackStatusReward : AbstractStatusReward
{
    public override string ValueText(PremiumInfo info) => Template("+{0}%", info.cashBack);

    protected override long Value(PremiumInfo info) => info.cashBack;
}
