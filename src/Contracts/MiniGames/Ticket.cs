/*
 * Carries ticket data in bare fields; reel and field start null.
 */
namespace SlotClient.Contracts.MiniGames;

/// <summary>The answer's lottery ticket.</summary>
public sealed class Ticket
{
    public int[]? reel;

    public List<TItem>? field;

    public long win;

    public long serial;
}
