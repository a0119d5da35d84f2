/*
 * Holds a period and the games; a list defaulted by MappingRules has null games.
 */
namespace SlotClient.Contracts.MiniGames;

/// <summary>Mini-game settings.</summary>
public sealed class MiniGame
{
    public int period;

    public MiniGameList? list;
}
