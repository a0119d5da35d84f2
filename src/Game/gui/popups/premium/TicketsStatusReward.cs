namespace SlotClient.Game.Gui.Popups.Premium;

/// <summary>The lottery tickets of a status.</summary>
public sealed class TicketsStatusReward : AbstractStatusReward
{
    public override string ValueText(PremiumInfo info) => Template("+{0}", info.tickets);

    protected override long Value(PremiumInfo info) => info.tickets;
}
