namespace SlotClient.Game.Gui.Popups.Premium;

/// <summary>The premium slot a status opens; in a rise it is active whenever the new status names one.</summary>
public sealed class NewSlotStatusReward : AbstractStatusReward
{
    public override string ValueText(PremiumInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        return info.slot.Length == 0 ? EmptyReward : info.slot.ToUpperInvariant();
    }

    public override bool GetActive(IReadOnlyList<PremiumInfo> statuses)
    {
        ArgumentNullException.ThrowIfNull(statuses);
        return statuses.Count < 2 || statuses[^1].slot.Length > 0;
    }

    protected override long Value(PremiumInfo info) => 0;
}
