namespace SlotClient.Game.Gui.Popups.Premium;

/// <summary>The extra coins percent a status adds to coin packs.</summary>
public sealed class ExtraCoinsStatusReward : AbstractStatusReward
{
    public override string ValueText(PremiumInfo info) => Template("+{0}%", info.extraCoins);

    protected override long Value(PremiumInfo info) => info.extraCoins;
}
