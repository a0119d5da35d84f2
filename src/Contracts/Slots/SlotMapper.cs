namespace SlotClient.Contracts.Slots;

/// <summary>One slot: an entry of the lobby list, or the "slot" section of a slot answer.</summary>
public sealed class SlotMapper
{
    /// <summary>Place of the slot in the lobby.</summary>
    public int position;

    /// <summary>Level that unlocks the slot.</summary>
    public int level;

    /// <summary>The slot's key name.</summary>
    public string slotName = string.Empty;

    public string prevSlot = string.Empty;

    /// <summary>The name shown to the player.</summary>
    public string realName = string.Empty;

    public string type = string.Empty;

    public string image = string.Empty;

    public string jackpot = string.Empty;

    public bool isAvailable;

    public string marker = string.Empty;

    public SlotStateMapper? state;

    public List<SpinResult>? spinSteps;

    public List<PaytableItem>? paytable;

    public BonusGameMapper? bonusGame;
}
