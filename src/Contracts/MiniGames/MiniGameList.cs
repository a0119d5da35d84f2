/*
 * Gives each game its own member; in a read object, MappingRules replaces null ones with default
 * records.
 */
namespace SlotClient.Contracts.MiniGames;

/// <summary>The four mini-games.</summary>
public sealed class MiniGameList
{
    public MiniGameInfo? scratch;

    public MiniGameInfo? pachinko;

    public MiniGameInfo? coindoser;

    public MiniGameInfo? lotto;
}
