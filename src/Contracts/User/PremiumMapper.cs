namespace SlotClient.Contracts.User;

/// <summary>The "premium" section: the VIP statuses from the lowest.</summary>
public sealed class PremiumMapper
{
    public List<PremiumInfo> statusList = [];
}
