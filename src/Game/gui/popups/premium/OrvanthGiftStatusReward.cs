namespace SlotClient.Game.Gui.Popups.Premium;

/// <summary>The named gift of a status.</summary>
public sealed class OrvanthGiftStatusReward : AbstractStatusReward
{
    public override string ValueText(PremiumInfo info) => Amount(info.zuri);

    protected override long Value(PremiumInfo info) => info.zuri;
}
