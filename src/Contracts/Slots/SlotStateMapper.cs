using SlotClient.Contracts.Events;

namespace SlotClient.Contracts.Slots;

/// <summary>The slot's state after a request.</summary>
public sealed class SlotStateMapper
{
    public int expire;

    /// <summary>Free spins left.</summary>
    public int freeSpins;

    public int freeSpinsTotal;

    public bool hasBonus;

    /// <summary>Bet per line used last.</summary>
    public long lastBet = 1;

    /// <summary>
    /// Bet per line a saved-up feature (power spins, wild spins, fever spins...) plays and is charged at while it runs,
    /// whatever bet a spin names; absent when none runs.
    /// </summary>
    public long? featureBet;

    public MechanicsMapper? mechanics;

    /// <summary>Total win of the spin.</summary>
    public long payout;

    public float progress = -1;

    public string nextSlot = string.Empty;

    public int spinCount;

    /// <summary>Visible icons per reel; read from the raw tree.</summary>
    [RawMember]
    public List<List<int>>? reels;

    public List<QuestMapper>? questList;

    /// <summary>Bets per line offered, ascending.</summary>
    public List<long>? betList;
}
