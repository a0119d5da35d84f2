using SlotClient.Contracts.Bonuses;
using SlotClient.Contracts.MiniGames;

namespace SlotClient.Contracts.User;

/// <summary>One experience level.</summary>
public sealed class LevelInfo
{
    public int id;

    public long points;

    /// <summary>Slot opened at this level.</summary>
    public int slotId;

    /// <summary>Bets per line offered from this level on, ascending.</summary>
    public List<long>? bet;

    public LevelReward? reward;

    public HourlyBonus? hourlyBonus;

    public MiniGame? miniGame;

    public long connectReward;

    public int shareReward;

    public long rateUsReward;

    public long inviteReward;
}
