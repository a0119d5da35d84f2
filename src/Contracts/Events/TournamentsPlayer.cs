/*
 * Carries one standing's data; MappingRules turns a null id or type into empty text.
 */
namespace SlotClient.Contracts.Events;

/// <summary>One tournament standing.</summary>
public sealed class TournamentsPlayer
{
    public string id = string.Empty;

    public string type = string.Empty;

    public int rank;

    public long value;
}
