/*
 * Keeps one tournament's figures beside its standings in list, which MappingRules makes empty when
 * it is missing.
 */
namespace SlotClient.Contracts.Events;

/// <summary>One running tournament.</summary>
public sealed class TournamentInfo
{
    public string type = string.Empty;

    public int myRank;

    public int expireAt;

    public long prize;

    /// <summary>Players.</summary>
    public int total;

    public List<TournamentsPlayer>? list;
}
