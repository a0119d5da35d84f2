using SlotClient.Contracts.MiniGames;

namespace SlotClient.Contracts.Bonuses;

/// <summary>The "bonus" section: hourly, daily and mini-game bonuses.</summary>
public sealed class BonusMapper
{
    public Hourly? hourly;

    public Daily? daily;

    public MiniGame? minigame;
}
