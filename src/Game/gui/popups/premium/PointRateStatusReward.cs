namespace SlotClient.Game.Gui.Popups.Premium;

/// <summary>The status-point rate of a status.</summary>
public sealed class PointRateStatusReward : AbstractStatusReward
{
    public override string ValueText(PremiumInfo info) => Template("x{0}", info.pointsK);

    protected override long Value(PremiumInfo info) => info.pointsK;
}
