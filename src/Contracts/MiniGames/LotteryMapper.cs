/*
 * Holds the ticket count beside the current ticket as plain data.
 */
namespace SlotClient.Contracts.MiniGames;

/// <summary>The "lottery" section.</summary>
public sealed class LotteryMapper
{
    public int ticketsCount;

    public Ticket? currentTicket;
}
