/*
 * Groups three games' data; a section defaulted by MappingRules leaves all three null.
 */
namespace SlotClient.Contracts.MiniGames;

/// <summary>The "miniGame" section.</summary>
public sealed class MiniGameMapper
{
    public LottoMapper? lotto;

    public PachinkoMapper? pachinko;

    public CoinDoserMapper? coindoser;
}
