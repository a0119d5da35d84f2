namespace SlotClient.Contracts.Slots;

/// <summary>The "jackpot" section: the pots per slot and the wins to announce.</summary>
public sealed class JackpotMapper
{
    public List<JackpotSlotMapper>? list;

    /// <summary>A win to announce.</summary>
    public JackpotWinnerInfo? show;

    /// <summary>A win of this player.</summary>
    public JackpotWinnerInfo? taken;
}
