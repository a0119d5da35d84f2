namespace SlotClient.Contracts.Slots;

/// <summary>The pots of one slot ("vip" for the VIP lobby).</summary>
public sealed class JackpotSlotMapper
{
    public string slot = string.Empty;

    public List<JackpotInfo>? potList;
}
