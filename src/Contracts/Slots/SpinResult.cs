namespace SlotClient.Contracts.Slots;

/// <summary>One step of a spin.</summary>
public sealed class SpinResult
{
    /// <summary>One list per reel from the left, rows from the top; read from the raw tree.</summary>
    [RawMember]
    public List<List<int>>? reels;

    /// <summary>Win of this step.</summary>
    public long payout;

    public List<Payline>? payLines;
}
